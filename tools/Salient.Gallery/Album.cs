namespace Salient.Gallery;

/// <summary>Marks a static method that takes an <see cref="Album"/> and adds pictures to it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PicturesAttribute : Attribute;

/// <summary>The folder of pictures being written, and the flaws of layout found on the way.</summary>
public sealed class Album(string folder, (int Width, int Height) window)
{
    // 4:3, 16:9 and 21:9.
    private static readonly (int Width, int Height)[] CheckedSizes = [(1024, 768), (1280, 720), (1680, 720)];

    public List<string> Flaws { get; } = [];

    /// <summary>Adds what the window shows, and checks the layout in windows of other shapes too.</summary>
    public Playtest Add(string name, Playtest game)
    {
        var before = (Screen.Width, Screen.Height);
        Resize(game, window);
        Add(name, game.Capture());

        var found = new List<(string Flaw, string Size)>();
        foreach (var size in CheckedSizes)
        {
            Screen.Resize(size.Width, size.Height);
            found.AddRange(LayoutCheck.Flaws().Distinct().Select(flaw => (flaw, $"{size.Width}x{size.Height}")));
        }

        Flaws.AddRange(found.GroupBy(one => one.Flaw, one => one.Size).Select(flaw => $"{name}: {flaw.Key} at {string.Join(", ", flaw)}"));
        Screen.Resize(window.Width, window.Height);
        return Resize(game, before);
    }

    /// <summary>Adds a finished picture, such as a contact sheet. The name may start with a folder.</summary>
    public void Add(string name, Texture picture)
    {
        var path = Path.Combine(folder, $"{name}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        picture.SavePng(path);
        Console.WriteLine(path);
    }

    private static Playtest Resize(Playtest game, (int Width, int Height) size) =>
        size == (Screen.Width, Screen.Height) ? game : game.Resize(size.Width, size.Height);
}
