/*
 * Shows one achievement's progress towards its next stage and lets the player claim it. The form
 * calls Create and then Init, which reads the achievement's row, measures the account with
 * GetCurValue and compares the result with the target. A claim only sends a request; the new stage
 * appears when the account changes and the form builds its rows again.
 */
namespace Salient.Game.Menus;

/// <summary>The row of one achievement.</summary>
public sealed class USStartGameAchieveItem : Component
{
    public const string Path = "StartGame/USStartGameAchieveItem";

    private Image medal = null!;
    private Label info = null!;
    private Label merit = null!;
    private Slider progress = null!;
    private Button claim = null!;

    /// <summary>What an achievement counts; its number is the achievement's id.</summary>
    private enum Measure
    {
        /// <summary>
        /// The members take their values from their order, starting at 0, so moving or inserting
        /// one would make the ids point at other counts.
        /// </summary>
        PlayerLevel,
        LevelsPassed,
        PassedOnNormal,
        PassedOnHard,
        PassedOnHell,
        CardsOwned,
        CardUpgrades,
    }

    public static USStartGameAchieveItem Create(Widget parent) => UISystem.GetUI<USStartGameAchieveItem>(Path, parent);

    /// <summary>
    /// Computes the figure afresh from the account at each call. An id without a measure gives 0.
    /// </summary>
    public static int GetCurValue(int id) => (Measure)id switch
    {
        Measure.PlayerLevel => Mathc.ToInt(ServerSystem.GetUserLevel()),
        Measure.LevelsPassed => ServerSystem.GetUserOfLevel().Length,
        Measure.PassedOnNormal => PassedAbove(LevelDifficultyType.eazy),
        Measure.PassedOnHard => PassedAbove(LevelDifficultyType.normal),
        Measure.PassedOnHell => PassedAbove(LevelDifficultyType.hard),
        Measure.CardsOwned => ServerSystem.GetUserOfUnitCard().Length,
        Measure.CardUpgrades => ServerSystem.GetUserOfUnitCard().Sum(card => card.Level - 1),
        _ => 0,
    };

    /// <summary>Shows the stage after those claimed, and returns the merit that those have earned.</summary>
    public int Init(string id, int stage)
    {
        var row = EntitySystem.GetAchievementRefer(id);
        int measure = row.GetDataInt(USAchievementDataType.ID);
        int current = GetCurValue(measure);
        // Targets grow by the same amount each stage: with a step of 5 and 2 stages claimed, the
        // next target is 5 * 3 = 15.
        int target = row.GetDataInt(USAchievementDataType.Add) * (stage + 1);
        int meritPerStage = row.GetDataInt(USAchievementDataType.Value);
        bool reached = current >= target;
        string count = $"<color={(reached ? "#00ff00" : "#ff0000")}>{current}</color>";
        info.Text = row.GetData(USAchievementDataType.Txt).Replace("<变量>", $" <size=40>{count}/{target}</size> ");
        medal.Sprite = UISystem.GetUISprite($"AchievementImage/{id}");
        (merit.Text, progress.Value) = ($"军功: {meritPerStage}", (float)current / target);
        claim.ShowClaim(reached, "领取", "未达成");
        claim.Clicked = () => ServerSystem.ServerNetSendOfAchi(measure);
        // Counts claimed stages only, even when the next is reached: 10 merit per stage and 2
        // stages give 20.
        return meritPerStage * stage;
    }

    /// <summary>
    /// A best result equal to the given difficulty does not count, while one on any higher
    /// difficulty does.
    /// </summary>
    private static int PassedAbove(LevelDifficultyType difficulty) =>
        ServerSystem.GetUserOfLevel().Count(best => Mathc.ToInt(best) > (int)difficulty);

    [Template("UI/" + Path)]
    private static SceneObject Layout() => Ui.For<USStartGameAchieveItem>(row => Ui.Strip(
        Ui.Picture(out row.medal).Size(108),
        Ui.Column(Ui.Text(out row.info), Ui.Progress(out row.progress, Theme.Good).Height(14)).Gap(2).Justify(Align.Center).Fill(),
        Ui.Row(Ui.Icon("diamond", 44), Ui.Text($"{NetServerUser.AchievementDiamonds}").Bold()).Gap(6),
        Ui.Stat("merit", out row.merit, 44).Width(168),
        Ui.Button("", out row.claim).Primary().Width(176)).Pad(Theme.Gap, 4).Gap(Theme.Margin));
}
