/*
 * Presents the outcome of a battle with its rewards over the battlefield. Init sets the headline,
 * emblem and battle time, has RewardInfo parse the reward text, passes the result to ShowRewards
 * and then plays the emblem's entrance. The widgets come from ResultLayout, which must have bound
 * them before Init is called.
 */
namespace Salient.Game.Menus;

/// <summary>The result of a battle and what it won, shown over the battlefield.</summary>
public sealed class USStartGameOver : Component
{
    public const string Path = "StartGame/USStartGameOver";
    public const int Defeat = 0;
    public const int Victory = 1;
    public const int Undecided = 2;

    private const float EntranceSeconds = 0.45f;

    internal Label Title = null!;
    internal Label Result = null!;
    internal Image Emblem = null!;
    internal Image Glow = null!;
    internal Label ExperienceWon = null!;
    internal Label GoldWon = null!;
    internal Label DiamondsWon = null!;
    internal Label MeritWon = null!;
    internal Label Level = null!;
    internal Label Experience = null!;
    internal Slider ExperienceBar = null!;
    internal Label BattleTime = null!;
    internal ScrollView Cards = null!;
    internal Button Leave = null!;

    /// <summary>
    /// Expects Defeat, Victory or Undecided; another number leaves the result text empty. The data
    /// is the reward text in the form RewardInfo.Parse reads.
    /// </summary>
    public void Init(int result, string data)
    {
        Title.Text = result == Undecided ? "对局过短" : "结算";
        (Result.Text, Result.Color) = result switch
        {
            Victory => ("胜利", Theme.Gold),
            Defeat => ("失败", Theme.Bad),
            Undecided => ("未定", Theme.Text),
            _ => ("", Theme.Text),
        };
        // Takes the colour just given to Result, so it must follow the switch.
        Glow.Color = Result.Color.WithAlpha(0.3f);
        var army = GlobalSystem.CombatCampType;
        // Only these three armies show their own emblem. Others, such as All for the player's own
        // decks, get the general one.
        Emblem.Sprite = army is EntityUnitCardCampType.Gem or EntityUnitCardCampType.Sov or EntityUnitCardCampType.Usa
            ? Icons.Army(army)
            : Icons.Get("emblem");
        BattleTime.Text = $"对局时间：{Mathc.GetTimeStrOfGameVS()}";
        ShowRewards(RewardInfo.Parse(data));

        UISystem.ShowUI(USControlStateSystem.LayerBaseType.Null);
        // The emblem starts at 1.8 times its size and shrinks to normal in 0.45 seconds; OutBack
        // runs slightly past the target before settling.
        Emblem.SceneObject.LocalScale = new Vector3(1.8f);
        Emblem.SceneObject.ScaleTo(Vector3.One, EntranceSeconds).Eased(Ease.OutBack);
    }

    protected override void WhenCreated() => Leave.Clicked = MapSystem.EndGame;

    /// <summary>
    /// Treats the server's experience as the amount before this battle and adds the reward to it.
    /// </summary>
    private void ShowRewards(RewardInfo rewards)
    {
        (ExperienceWon.Text, GoldWon.Text, DiamondsWon.Text, MeritWon.Text) =
            ($"{rewards.Exp}", $"{rewards.Gold}", $"{rewards.Diamond}", $"{rewards.Merit}");
        float current = Mathc.ToFloat(ServerSystem.GetUserLevelEXP());
        int needed = ServerSystem.GetUserLevelEXP2();
        Level.Text = $"{ServerSystem.GetUserLevel()}级";
        Experience.Text = $"{current}<color=#80FF80>+{rewards.Exp}</color>  / {needed}";
        // The sum is a float, so the division keeps its fraction: 80 plus 50 of 200 gives 0.65.
        ExperienceBar.Value = (current + rewards.Exp) / needed;

        // Clears earlier tiles so that a second Init does not add to them.
        Cards.DestroyChildren();
        Cards.Visible = rewards.Cards.Count > 0;
        foreach (var (id, count) in rewards.Cards)
        {
            // Adds no tile when the id is neither a unit nor a currency key, and the loop goes on
            // with the next card.
            USStartGameLevenReward.TryAdd(Cards, id, count);
        }
    }
}
