/*
 * Keeps nine number fields in step with the tool's current object, in both directions. EachFrame
 * copies position, angles and scale into the fields when they differ from what was last shown, and
 * typing makes OnInputValueChange read the fields back and move the object. Copying pauses while a
 * field inside this panel has the focus, so half-typed text is not overwritten.
 */
namespace Salient.Game.MapEditor;

/// <summary>The position, rotation and scale of the current object, as numbers that can be typed over.</summary>
internal sealed class USMapEditToolInspectorControl(USMapEditBuildControl tool) : Component
{
    private const int Digits = 2;

    private static readonly (string Name, Color Color)[] Axes = [("X", Theme.Bad), ("Y", Theme.Good), ("Z", Theme.Steel)];

    private TextField[] textPosition = [];
    private TextField[] textRotation = [];
    private TextField[] textScale = [];
    /// <summary>
    /// The exact values behind the fields' rounded texts; null forces the next copy.
    /// </summary>
    private (Vector3 Position, Vector3 Angles, Vector3 Scale)? shown;

    public static Widget Layout(USMapEditBuildControl tool)
    {
        // The instance has to exist before its rows, because Numbers ties each field to its
        // OnInputValueChange.
        var inspector = new USMapEditToolInspectorControl(tool);
        return EditorKit.Floating("变换",
            Line("", [.. Axes.Select(axis => Ui.Note(axis.Name).Bold().Tint(axis.Color).Centered())], height: 24),
            inspector.Numbers("位置", out inspector.textPosition),
            inspector.Numbers("旋转", out inspector.textRotation),
            inspector.Numbers("缩放", out inspector.textScale)).WithComponent(inspector);
    }

    protected override void EachFrame()
    {
        if (TextField.Focused?.SceneObject.IsWithin(SceneObject) == true)
        {
            // Once the focus leaves, this makes the fields show the object again, which replaces
            // unfinished text and numbers that MapLimits changed.
            shown = null;
        }
        else if (tool.NowUnit?.SceneObject is { } model && shown != (model.Position, model.LocalEuler, model.LocalScale))
        {
            shown = (model.Position, model.LocalEuler, model.LocalScale);
            Show(textPosition, model.Position);
            Show(textRotation, model.LocalEuler);
            Show(textScale, model.LocalScale);
        }
    }

    private static Widget Line(string caption, Widget[] cells, float height) =>
        Ui.Row(Ui.Note(caption).Width(52), Ui.Table(Axes.Length, height, cells).Gap(4).Fill()).Gap(4);

    private static void Show(TextField[] fields, Vector3 vector)
    {
        foreach (var (axis, field) in fields.Index())
        {
            // Set silently, so that showing a value is not taken for typing and sent back to the
            // object.
            field.SetSilently(MapText.Of(Mathc.Round(vector[axis], Digits)));
        }
    }

    private static Vector3 Read(TextField[] fields) => new([.. fields.Select(field => Mathc.Round(MapText.Number(field.Text), Digits))]);

    private Widget Numbers(string caption, out TextField[] fields)
    {
        fields = [.. Axes.Select(axis => EditorKit.Input("", _ => OnInputValueChange()).Named(caption + axis.Name))];
        return Line(caption, fields, Theme.SmallControlHeight);
    }

    /// <summary>
    /// Any change reads all nine fields, so typing an X also rounds the object's other values to
    /// two digits: a height of 1.234 becomes 1.23.
    /// </summary>
    private void OnInputValueChange()
    {
        try
        {
            // Everything is read and checked before the object is touched; a bad scale therefore
            // also holds back a valid position.
            var (point, angles, scale) = (MapLimits.Point(Read(textPosition)), Read(textRotation), MapLimits.Scale(Read(textScale)));
            tool.NowUnit?.MoveTo(point, angles);
            tool.NowUnit?.SceneObject.LocalScale = scale;
        }
        catch (FormatException)
        {
            // A number is half typed, or beyond what a battle accepts: the object waits for the rest.
        }
    }
}
