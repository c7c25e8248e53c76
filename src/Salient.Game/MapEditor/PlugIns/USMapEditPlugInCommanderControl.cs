/*
 * Makes one card for each commander id that EntitySystem gives, with portrait, name and a
 * read-only id field whose button copies it; the base page asks for these rows again whenever it
 * is shown.
 */
namespace Salient.Game.MapEditor;

/// <summary>Every commander's picture, name and id.</summary>
internal sealed class USMapEditPlugInCommanderControl : EditorPage
{
    protected override IEnumerable<Widget> Rows() => EntitySystem.GetCommanderDataStr().Select(Commander);

    private static Widget Commander(string id)
    {
        var row = EditorKit.Card(
            Ui.Portrait(out var picture).Size(80),
            Ui.Text(EntitySystem.GetCommanderDataRefer(id).GetData(CombatCommanderType.Name)).Fill(),
            USMapEditPlugInControl.Copyable("编号", out var field).Width(184)).Horizontal().Gap(12);
        (picture.Sprite, field.Text) = (UISystem.GetUISprite($"CombatCommanderMinImage/{id}"), id);
        return row;
    }
}
