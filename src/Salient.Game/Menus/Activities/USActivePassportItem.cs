/*
 * Shows one award item as a framed picture with its level and caption. Create puts the tile under
 * a parent row, and Init must follow to fill it, because the layout alone leaves texts and marks
 * unset. Whether the item is a card decides the picture's fit and scale, the count chip and the
 * click.
 */
namespace Salient.Game.Menus;

/// <summary>The tile of one item of a pass level's award.</summary>
public sealed class USActivePassportItem : Component
{
    public const string Path = "Active/USActivePassportItem";

    private Button frame = null!;
    private Image picture = null!;
    private Image lockMark = null!;
    private Image countChip = null!;
    private Label levelText = null!;
    private Label infoText = null!;
    private Label countText = null!;

    public static USActivePassportItem Create(Widget parent) => UISystem.GetUI<USActivePassportItem>(Path, parent);

    public void Init(int level, AwardItem item, bool isLocked, bool isNext)
    {
        (levelText.Text, infoText.Text, countText.Text) = ($"第{level}级", item.Caption, $"x{item.Count}");
        (picture.Sprite, picture.Fit) = (item.Picture, item.IsCard ? ImageFit.Cover : ImageFit.Contain);
        // Set for both kinds, so a card gets its full scale back even if the tile showed a
        // shrunken item before.
        picture.SceneObject.LocalScale = new Vector3(item.IsCard ? 1 : 0.7f);
        (countChip.Visible, lockMark.Visible, frame.Selected) = (item.IsCard, isLocked, isNext);
        // Null leaves other items without a click action, as only cards have an info card to open.
        frame.Clicked = item.IsCard ? () => UISystem.GetCardInfo(item.Key) : null;
    }

    [Template("UI/" + Path)]
    private static SceneObject Layout() => Ui.For<USActivePassportItem>(tile => Ui.Card(
        out tile.frame,
        Ui.Heading(out tile.levelText).Centered(),
        Ui.Portrait(out tile.picture).Fill().Holding(
            Ui.Fill(Theme.Ink.WithAlpha(0.55f)).Holding(Ui.Icon("lock", 56)).As(out tile.lockMark),
            Ui.Chip(Ui.Text(out tile.countText).Bold()).At(Anchor.BottomRight, 4, 4).As(out tile.countChip)),
        Ui.Note(out tile.infoText).Tint(Theme.Text).Bold().Centered().Height(40)).Pad(8).Gap(4));
}
