/*
 * Shows one palette entry as a picture with a caption, and runs the action it was given when
 * clicked. Tiles are reused, so both Show methods set the pictures, caption, tooltip and action,
 * and nothing of the entry before stays behind.
 */
namespace Salient.Game.MapEditor;

/// <summary>A tile with the picture of a palette piece or a unit.</summary>
internal sealed class USMapEditUnitItem : Component
{
    public const string Path = "MapEdit/USMapEditUnitItem";

    private Button button = null!;
    private Image imageHead = null!;
    private Image emblem = null!;
    private Label textName = null!;

    public static Widget Build(out USMapEditUnitItem tile) => Ui.For(out tile, item => Ui.Card(out item.button,
        Ui.Portrait(out item.imageHead).Holding(Ui.Picture(out item.emblem).Size(28).At(Anchor.TopLeft, 4, 4)).Fill(),
        Ui.Note(out item.textName).Tint(Theme.Text).Centered().Height(28)).Pad(4).Gap(2));

    /// <summary>
    /// Emblem and tooltip are cleared because the tile may have shown a unit before. The number is
    /// appended to the folder's path to find the sprite.
    /// </summary>
    public void Show(PaletteFolder folder, int number, Action clicked)
    {
        (imageHead.Sprite, emblem.Sprite) = (UISystem.GetUISprite(folder.Path + number), null);
        (textName.Text, button.Tooltip, button.Clicked) = ($"{number}", null, clicked);
    }

    public void Show(DataPacket unit, Action clicked)
    {
        var id = unit.GetData(EntityDataType.ID);
        imageHead.Sprite = UISystem.GetUISprite($"UnitImage/{id}");
        emblem.Sprite = Icons.Army((EntityUnitCardCampType)unit.GetDataInt(EntityDataType.Camp));
        (textName.Text, button.Tooltip, button.Clicked) = (unit.GetData(EntityDataType.Name), id, clicked);
    }

    [Template("UI/" + Path)]
    private static SceneObject Tile() => Build(out _);
}
