using System.Collections.Concurrent;
using Salient.Desktop.Hosting;
using Salient.Desktop.Rendering;

namespace Salient.Playtesting;

/// <summary>
/// The window that the playtests of a process share, opened when the first of them wants a picture. A graphics context belongs to
/// one thread and a test runner uses many, so it has a thread of its own, for which the caller waits.
/// </summary>
public static class PlaytestWindow
{
    private static readonly BlockingCollection<Action> Jobs = [];
    private static Thread? thread;
    private static GameWindow? window;
    private static Vector2 shownSize;

    public static bool IsWatched { get; set; } = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SALIENT_PLAYTEST_WINDOW"));

    /// <summary>Puts the window on the screen although only <see cref="Present"/> draws into it. Set it before the first picture.</summary>
    public static bool IsOnScreen { get; set; }

    /// <summary>Draws a frame into the window.</summary>
    public static FrameCost Present() => Use(window =>
    {
        if (shownSize != Screen.Size)
        {
            shownSize = Screen.Size;
            window.Resize(Screen.Width, Screen.Height);
        }

        window.Present();
        return window.Renderer.LastFrame;
    });

    internal static T Use<T>(Func<GameWindow, T> job)
    {
        // macOS allows windows on the main thread only, which is where the gallery and the benchmarks run.
        if (OperatingSystem.IsMacOS())
        {
            return job(window ??= Open());
        }

        var task = new Task<T>(() => job(window ??= Open()));
        thread ??= StartThread();
        Jobs.Add(task.RunSynchronously);
        return task.GetAwaiter().GetResult();
    }

    private static Thread StartThread()
    {
        var started = new Thread(() =>
        {
            foreach (var job in Jobs.GetConsumingEnumerable())
            {
                job();
            }
        });
        started.IsBackground = true;
        started.Start();
        return started;
    }

    private static GameWindow Open()
    {
        VirtualScreen.EnsureForThisProcess();
        shownSize = Screen.Size;
        return new GameWindow(Screen.Width, Screen.Height, hidden: !IsWatched && !IsOnScreen);
    }
}
