using System.Diagnostics;

namespace Salient.Playtesting;

// Seeing the game. With SALIENT_PLAYTEST_WINDOW set, every playtest shows in a window as it runs.
public sealed partial class Playtest
{
    // The clock does not wait for the window: after each picture the game runs unseen for this long.
    private static readonly TimeSpan TimeBetweenPictures = TimeSpan.FromMilliseconds(50);

    private readonly Stopwatch sincePicture = Stopwatch.StartNew();

    /// <summary>Resizes the game's window, real or not, and lets the interface follow.</summary>
    public Playtest Resize(int width, int height)
    {
        Screen.Resize(width, height);
        return Step(2);
    }

    /// <summary>What the window shows now. It is drawn by the real renderer, on a virtual screen if there is no other.</summary>
    public Texture Capture()
    {
        var picture = PlaytestWindow.Use(window => window.Renderer.Capture());
        ThrowLoggedErrors();
        return picture;
    }

    /// <summary>Saves what the window shows now as a PNG file.</summary>
    public Playtest Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Capture().SavePng(path);
        return this;
    }

    private void ShowIfWatched()
    {
        if (PlaytestWindow.IsWatched && sincePicture.Elapsed > TimeBetweenPictures)
        {
            PlaytestWindow.Present();
            sincePicture.Restart();
        }
    }
}
