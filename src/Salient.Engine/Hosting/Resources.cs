namespace Salient.Engine.Hosting;

/// <summary>The running game's way to its catalog. Asking for something that is not there logs an error and gives null.</summary>
public static class Resources
{
    public static ResourceCatalog Catalog { get; internal set; } = new();

    public static bool Exists(string path) => Catalog.Contains(path);

    public static T? Load<T>(string path)
        where T : class => Catalog.Load<T>(path) ?? Missing<T>(path);

    /// <summary>Builds a template and leaves it dormant, to be adjusted before it is spawned or only to be looked at.</summary>
    public static SceneObject? Build(string path) => Catalog.Build(path) ?? Missing<SceneObject>(path);

    /// <summary>Builds a template and brings it into the scene; its creation hooks have run when this returns.</summary>
    public static SceneObject? Instantiate(string path, SceneObject? parent = null)
    {
        var made = Build(path);
        made?.SetParent(parent, keepWorldPlace: false);
        return parent is null ? made?.Spawn() : made;
    }

    private static T? Missing<T>(string path)
        where T : class
    {
        Log.Error($"Missing resource: {path} ({typeof(T).Name})");
        return null;
    }
}
