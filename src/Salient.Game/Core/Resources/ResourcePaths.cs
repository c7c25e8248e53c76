namespace Salient.Game.Core;

/// <summary>Joins path pieces and remembers the result, because every shot asks for the same few paths again.</summary>
internal static class ResourcePaths
{
    private static readonly Dictionary<(string Folder, string Name), string> Joined = [];

    public static string Join(string folder, string name)
    {
        if (!Joined.TryGetValue((folder, name), out var path))
        {
            Joined[(folder, name)] = path = $"{folder}/{name}";
        }

        return path;
    }

    public static string Join(string folder, string subfolder, string name) => Join(Join(folder, subfolder), name);

    /// <summary>The member's name, or its number when it has none.</summary>
    public static string NameOf<T>(T member)
        where T : struct, Enum => Enum.GetName(member) ?? member.ToString();
}
