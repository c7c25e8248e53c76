using System.Runtime.CompilerServices;
using Salient.Content;
using Salient.Desktop.Hosting;

namespace Salient.Playtesting;

/// <summary>
/// A fresh game on a hand-stepped clock, with a data folder of its own. Any error that the game logs fails the playtest.
/// A process holds one at a time.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    public const int FramesPerSecond = 60;
    private const float DefaultPatience = 15;

    private static Playtest? running;

    // The data folder lies alone in this one, so that a path which climbs out of it shows.
    private readonly DirectoryInfo surroundings = Directory.CreateTempSubdirectory("salient-");
    private readonly PlaytestSetup setup;
    private readonly bool launches;
    private readonly List<string> errors = [];
    private readonly List<string> expectedErrors = [];

    private Playtest(PlaytestSetup setup, bool launches)
    {
        running?.End();
        running = this;
        this.setup = setup;
        this.launches = launches;
        DataFolder = surroundings.CreateSubdirectory("data").FullName;
        Begin(setup.Now, setup.Prepare);
    }

    public string DataFolder { get; }

    /// <summary>Counts on through restarts.</summary>
    public int FramesPlayed { get; private set; }

    /// <summary>Everything logged so far, at any level.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>Every sound played so far.</summary>
    public List<(AudioClip Clip, float Volume)> Sounds { get; } = [];

    /// <summary>The engine with the game's resources at hand, but no scene and none of the game's systems.</summary>
    public static Playtest Empty(PlaytestSetup? setup = null) => new(setup ?? new PlaytestSetup(), launches: false);

    /// <summary>The game, started as the executable starts it.</summary>
    public static Playtest Launch(PlaytestSetup? setup = null) => new(setup ?? new PlaytestSetup(), launches: true);

    public Playtest Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            GameLoop.Frame(1f / FramesPerSecond);
            FramesPlayed++;
            ShowIfWatched();
            AwaitConnection();
            KeepStepWithServer();
            ThrowLoggedErrors();
        }

        return this;
    }

    /// <summary>Lets game time pass, as fast as the machine allows.</summary>
    public Playtest Wait(float seconds) => Step((int)MathF.Round(seconds * FramesPerSecond));

    /// <summary>Steps until the condition holds, for at most that many seconds of game time.</summary>
    public Playtest WaitUntil(
        Func<bool> condition, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryWaitUntil(condition, seconds) ? this : throw Failure($"After {seconds} s, still not: {what}");

    /// <summary>Quits and starts again on the same data folder, if wanted some time later.</summary>
    public Playtest Restart(TimeSpan later = default)
    {
        var now = Calendar.Now + later;
        GameLoop.Stop();
        lastWorldClick = float.MinValue;
        Begin(now, prepare: null);
        return this;
    }

    /// <summary>Announces errors holding this text: they do not fail the playtest, but their absence does.</summary>
    public Playtest ExpectError(string text)
    {
        expectedErrors.Add(text);
        return this;
    }

    public void Dispose()
    {
        if (running != this)
        {
            return;
        }

        var stray = surroundings.GetFileSystemInfos().FirstOrDefault(entry => entry.FullName != DataFolder);
        End();
        ThrowLoggedErrors();
        if (stray is not null)
        {
            throw new PlaytestException($"The game wrote outside its data folder: {stray.Name}");
        }

        if (expectedErrors.Find(text => !LogLines.Exists(line => line.Contains(text))) is { } absent)
        {
            throw new PlaytestException($"The expected error was never logged: {absent}");
        }
    }

    private void Begin(DateTime now, Action? prepare)
    {
        GameStatics.Reset();
        Log.Written += Record;
        Speaker.Played += (clip, volume) => Sounds.Add((clip, volume));
        Rng.Seed(setup.Seed);
        Calendar.Set(now);

        var settings = setup.Settings with { DataDir = DataFolder };
        var (width, height) = CommandLine.ParseWindowSize(settings.Window);
        Screen.Resize(width, height);
        LaunchSettings.Current = settings;
        DataFolders.Writable = DataFolder;
        StringEncryption.Key = settings.CipherKey;
        GameLoop.Start(setup.Catalog ?? GameCatalog.Shared);
        prepare?.Invoke();
        if (launches)
        {
            GameLauncher.Launch(settings);
        }

        ThrowLoggedErrors();
    }

    private void End()
    {
        running = null;
        GameLoop.Stop();
        GameStatics.Reset();
        surroundings.Delete(recursive: true);
    }

    private bool TryWaitUntil(Func<bool> condition, float seconds, int stride = 1)
    {
        for (var frames = seconds * FramesPerSecond; !condition(); frames -= stride)
        {
            if (frames <= 0)
            {
                return false;
            }

            Step(stride);
        }

        return true;
    }

    // The game's network thread logs too.
    private void Record(LogLevel level, string message)
    {
        lock (errors)
        {
            LogLines.Add(message);
            if (level == LogLevel.Error && !expectedErrors.Exists(message.Contains))
            {
                errors.Add(message);
            }
        }
    }

    private void ThrowLoggedErrors()
    {
        lock (errors)
        {
            if (errors.Count == 0)
            {
                return;
            }

            var report = string.Join('\n', errors.Distinct().Take(5));
            errors.Clear();
            throw new PlaytestException($"The game logged an error:\n{report}");
        }
    }

    private static PlaytestException Failure(string message) =>
        new($"{message}\nScene: {Scene.Path}\nOn screen: {string.Join(" | ", WidgetSearch.Texts().Take(80))}");
}
