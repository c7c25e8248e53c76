/*
 * Shows one research line at its current level beside what the next level gives, and sends the
 * upgrade. Init takes the values, texts and price from EvolveType and hides the button at the
 * highest level. UpLevel checks the balance before it sends the line's number; the card itself
 * changes nothing, and the form replaces it once the account changes.
 */
namespace Salient.Game.Menus;

/// <summary>The card of one research line.</summary>
public sealed class USStartGameEvolveItem : Component
{
    public const string Path = "StartGame/USStartGameEvolveItem";

    private Image picture = null!;
    private Label title = null!;
    private Label levelText = null!;
    private Label info = null!;
    private Slider levelBar = null!;
    private Widget figures = null!;
    private PriceButton up = null!;

    /// <summary>
    /// Call it once per card: the figures are added without clearing, so a second call would show
    /// them twice. Levels start at 1 here, one more than the steps researched.
    /// </summary>
    public void Init(EvolveType type, int level)
    {
        bool canRise = level < EvolveType.HighestLevel;
        picture.Sprite = UISystem.GetUISprite($"Research/{type.Line}");
        (title.Text, levelText.Text, levelBar.Value) = (type.Name, $"Lv.{level}", (float)level / EvolveType.HighestLevel);
        info.Text = canRise ? type.DescribeNext(level) : $"{type.Name}科技已经达到最高等级。";
        foreach (var (figure, data) in type.Datas.Index())
        {
            // At the highest level both values are the same, which hides the arrow. In a line with
            // two figures only one moves per level: from level 3 to 4 the first goes from 4% to 8%
            // and the second stays at 4%.
            figures.Add(Figure(data, type.Format(type.Value(figure, level)), type.Format(type.Value(figure, canRise ? level + 1 : level))));
        }

        up.Show(Currency.Diamonds, EvolveType.Price(level));
        (up.Button.Visible, up.Button.Clicked) = (canRise, () => UpLevel(type, level));
    }

    private static void UpLevel(EvolveType type, int level)
    {
        // The price uses the level that the card was built with, the same one its price button
        // shows.
        if (ServerSystem.GetBalance(Currency.Diamonds) < EvolveType.Price(level))
        {
            UISystem.GetTip("钻石不足!");
            return;
        }

        // Only the line is sent, neither level nor price.
        ServerSystem.ServerNetSendOfRdev($"{(int)type.Line}");
    }

    private static Image Figure(EvolveData data, string now, string next) => Ui.Well(
        Ui.Icon(data.Icon, 28).Tint(Theme.Gold),
        Ui.Note(data.Name).Fill(),
        Ui.Text(now).Bold(),
        Ui.Row(Ui.Icon("next", 18).Tint(Theme.Good), Ui.Text(next).Bold().Tint(Theme.Good)).Gap(4)
            .Apply(rise => rise.Visible = next != now))
        .Horizontal().Gap(6).Pad(10, 0).Height(52).Fill();

    [Template("UI/" + Path)]
    private static SceneObject Layout() => Ui.For<USStartGameEvolveItem>(card => Ui.Panel(
        Ui.Portrait(out card.picture).Fill().Holding(
            Ui.Picture(Patterns.FadeUp).Stretched().Tint(Theme.Ink.WithAlpha(0.92f)).Height(104).Dock(Edge.Bottom),
            Ui.Title(out card.title).FontSize(40).Outlined().At(Anchor.BottomLeft, 16, 6),
            Ui.Heading(out card.levelText).Outlined().At(Anchor.BottomRight, 16, 8)),
        Ui.Progress(out card.levelBar).Height(14),
        Ui.Row().Gap(8).As(out card.figures),
        Ui.Row(Ui.Note(out card.info).Fill(), PriceButton.Build("升级", out card.up)).Height(68)).Pad(Theme.Gap).Gap(8));
}
