/*
 * Measures how long the interface stalls when a menu button is clicked for the first time. The
 * benchmarks bring a game to the menu through Show, as a veteran, as a new player or against a
 * server process, and then call Open for their buttons. Open does the click and times the frames
 * after it, while RunInRealTime fills the waits with frames that advance by the wall clock.
 */
using System.Diagnostics;
using Salient.Content;
using Salient.Desktop.Hosting;
using Salient.ServerDriving;

namespace Salient.Benchmarks;

/// <summary>
/// The first opening of every form of the main menu, in the window and straight after a launch. The figure is the frame of the
/// click with its drawing, or a worse one while the form comes in. To open one before any other: <c>./run bench OfTheMenu 部队</c>.
/// </summary>
internal static class FormBenchmarks
{
    private const int FramesOfOpening = 8;

    // The time that a player takes to find a button.
    private const float SecondsToAim = 0.5f;

    private static readonly string[] Buttons =
    [
        "战役", "部队", "遭遇战", "排位赛", "战争之路", "自定义地图", "指挥官", "科研", "任务", "成就", "商店", "抽奖", "七日奖励", "通行证", "战功",
        "公告", "个人信息", "申请管理",
    ];

    [Benchmark]
    private static void OfTheMenu(Report report)
    {
        using var game = Show(Playtest.Launch(new PlaytestSetup { Prepare = SavedGames.Veteran }));
        RunInRealTime(() => UIControlGameMenu.IsInitialized);
        game.ToMainMenu();
        foreach (var button in Buttons.Where(report.IsWanted))
        {
            Open(report, game, button);
            CloseForms();
        }
    }

    [Benchmark]
    private static void OfANewPlayer(Report report)
    {
        using var game = Show(Playtest.Launch());
        RunInRealTime(() => UIControlGameMenu.IsInitialized);
        Open(report, game.ToMainMenu(), "初始阵营");
    }

    [Benchmark]
    private static void OfTheOnlineGame(Report report)
    {
        using var server = new ServerProcess();
        using var game = Show(Playtest.Online(server.EndPoint.ToString()));
        RunInRealTime(() => game.Shows("注册账号"));
        game.Register("指挥官", "commander").ReachLevelFive();
        Open(report, game, "邮件");
        CloseForms();
        Open(report, game, "创意工坊");
        CloseForms();
        Open(report, game, "聊天");
        Open(report, game.Click("收起"), "联机对战");
        Open(report, game, "创建房间");
    }

    private static Playtest Show(Playtest game)
    {
        PlaytestWindow.IsOnScreen = true;
        PlaytestWindow.Present();
        WarmUp.Start(GameCatalog.Shared);
        return game;
    }

    private static void Open(Report report, Playtest game, string button)
    {
        var aiming = Stopwatch.StartNew();
        RunInRealTime(() => aiming.Elapsed.TotalSeconds > SecondsToAim);
        var textsBefore = game.Hover(button).Hold(Key.MouseLeft).Texts;
        Input.FeedKey(Key.MouseLeft, down: false);
        var frames = new FrameTimes();
        // The release is already fed in, so the first of these frames can handle the click. Eight
        // frames of 1/30 s cover about 0.27 s of game time, and the worst of them is reported.
        for (var frame = 0; frame < FramesOfOpening; frame++)
        {
            frames.Time(() => Frame(seconds: 1f / 30));
        }

        report.Under(button, frames.Worst, 100, "ms");
        // After one more step, some text must be there that was not before the release. Otherwise
        // the click did nothing, its timing says nothing about a form, and a miss is reported.
        if (!game.Step().Texts.Except(textsBefore).Any())
        {
            report.Miss($"{button} opened nothing", 0, "");
        }
    }

    /// <summary>
    /// ToList takes a copy first, because closing a form may change the collection being walked.
    /// </summary>
    private static void CloseForms() =>
        UIControlGameMenu.Forms.ToList().ForEach(form => UIControlGameMenu.ShowForm(form.FormType, false, true));

    private static void RunInRealTime(Func<bool> until)
    {
        // A frame is given the real time since the last one began, so a slow frame is followed by
        // a long step. The condition is tested first: if it holds at once, no frame runs.
        for (var clock = Stopwatch.StartNew(); !until();)
        {
            var seconds = (float)clock.Elapsed.TotalSeconds;
            clock.Restart();
            Frame(seconds);
        }
    }

    private static void Frame(float seconds)
    {
        GameLoop.Frame(seconds);
        PlaytestWindow.Present();
    }
}
