/*
 * Carries the process from its arguments to its exit code. Settings are parsed first, because the
 * log needs their data folder; then content loading starts in the background while the window,
 * sound and signal handler are set up. The engine starts once the catalog is ready, the caller's
 * launch action runs, and frames follow until the window or the game asks to end. Failures are
 * turned into a LaunchException on the way out, which is printed and gives exit code 1.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Salient.Content;
using Salient.Content.Scenery;
using Salient.Desktop.Controls;
using Salient.Desktop.Rendering;

namespace Salient.Desktop.Hosting;

/// <summary>Runs the engine in a window, on the real clock, until the player or the game ends it.</summary>
public static class DesktopHost
{
    /// <summary>Returns the process's exit code.</summary>
    public static int Run(string[] arguments, Action<LaunchSettings> launch)
    {
        // Comes before parsing, which would reject --help as an unknown option.
        if (CommandLine.AsksForHelp(arguments))
        {
            Console.WriteLine(CommandLine.Help);
            return 0;
        }

        try
        {
            var settings = CommandLine.Parse(arguments);
            using var log = new LogFile(settings.DataDir);
            PlayLogged(settings, launch, log);
            return 0;
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void PlayLogged(LaunchSettings settings, Action<LaunchSettings> launch, LogFile log)
    {
        // Runs while the log is still open, so the full exception gets there and the player sees
        // only the innermost message. A LaunchException passes through unlogged, as its message is
        // already meant for the player.
        try
        {
            Play(settings, launch);
        }
        catch (Exception crash) when (crash is not LaunchException)
        {
            Log.Error(crash);
            throw new LaunchException($"The game has stopped: {crash.GetBaseException().Message} (more in {log.Path})");
        }
    }

    private static void Play(LaunchSettings settings, Action<LaunchSettings> launch)
    {
        // Started before the window so that loading overlaps with the set-up below. A failed load
        // surfaces where the result is awaited, on this thread.
        var catalog = Task.Run(() => GameCatalog.Shared);
        WarmUp.StartFirstScreen();
        catalog.ContinueWith(made => WarmUp.Start(made.Result));
        if (!Fonts.HasChinese)
        {
            throw new LaunchException("No Chinese font is installed. On Debian: sudo apt-get install fonts-noto-cjk");
        }

        var (width, height) = CommandLine.ParseWindowSize(settings.Window);
        // Disposal runs in reverse order, also after an exception: the signal handler goes first,
        // then the sound, and the window last.
        using var window = new GameWindow(width, height);
        using var audio = AudioDevice.TryOpen();
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        Log.Info($"Launching: {settings}; drawing with {Gpu.DriverName}");
        window.ReportSize();
        GameLoop.Start(catalog.GetAwaiter().GetResult());
        GameWindow.SetIcon(GameCatalog.Shared.Load<Sprite>(Icons.Folder + "emblem")!.Texture);
        launch(settings);
        RunFrames(window);
        GameLoop.Stop();
    }

    private static void RunFrames(GameWindow window)
    {
        var input = new InputPump();
        var lastFrame = Stopwatch.GetTimestamp();
        var shownScene = Scene.Path;
        while (!window.WantsToClose && !GameLoop.QuitRequested)
        {
            window.ReportSize();
            input.Pump();
            var now = Stopwatch.GetTimestamp();
            // Each frame is told the time since the previous one began, so drawing and waiting in
            // Present count towards the next step. Reusing one timestamp for both ends loses no
            // time in between.
            GameLoop.Frame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            window.Present(GameLoop.FrameCap);
            // Compared after presenting, so only a change made since the loop began is logged and
            // prepared for.
            if (shownScene != Scene.Path)
            {
                shownScene = Scene.Path;
                Log.Info($"Showing {shownScene}");
                PrepareArtOfScene();
            }
        }
    }

    // Only an author needs the palette's icons, which would otherwise stall each page of it when first shown.
    private static void PrepareArtOfScene()
    {
        if (USMapEditControl.IsInitialized)
        {
            Task.Run(() => PaletteCatalog.Prepare(GameCatalog.Shared));
        }
    }

    // A second signal is not held back, in case the game no longer answers.
    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // Read before Quit: the first signal finds no request, is cancelled and lets the loop
        // finish, while a later one finds the request and takes its default action.
        signal.Cancel = !GameLoop.QuitRequested;
        GameLoop.Quit();
    }
}
