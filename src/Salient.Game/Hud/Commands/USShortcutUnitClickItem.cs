/*
 * Shows one kind of unit as a pressable icon and passes a click to PlayerControl.OrderClick with
 * the unit's ID. USCSShortcut takes these icons from a pool and calls Init at each rebuild, so
 * Init sets everything that depends on the kind.
 */
namespace Salient.Game.Hud;

/// <summary>One kind of the player's units, with its count. A click selects them all.</summary>
public sealed class USShortcutUnitClickItem : Component
{
    public const string Path = "Combat/USShortcutUnitClickItem";
    public const float Side = 66;

    private Button button = null!;
    private Image frame = null!;
    private Image imageUnit = null!;
    private Label textNumber = null!;

    public void Init(string id, int number, bool isClick)
    {
        (button.Alpha, frame.Color) = isClick ? (1, new Color(0, 1, 0)) : (0.6f, Color.White);
        imageUnit.Sprite = UISystem.GetUISprite($"UnitImage/{id}");
        textNumber.Text = $"{number}";
        button.Tooltip = $"选择全部{EntitySystem.GetUnitDataRefer(id).GetData(EntityDataType.Name)}";
        // Assigned rather than added, so that a reused icon drops the action of the kind it showed
        // before.
        button.Clicked = () => PlayerControl.OrderClick(id);
    }

    [Template("UI/" + Path)]
    private static SceneObject Layout() => Ui.For<USShortcutUnitClickItem>(item => Ui.Card(
        out item.button,
        Ui.Picture(out item.imageUnit).Cover().Stretch(2),
        Ui.Picture(Skins.Frame).Stretch().As(out item.frame),
        Ui.Chip(HudTiles.Small(out item.textNumber)).Pad(5, 0).At(Anchor.BottomRight, 2, 2)));
}
