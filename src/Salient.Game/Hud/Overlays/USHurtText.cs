/*
 * Springs a text up at a fixed world point and returns it to UISystem after one second. Init
 * stores the point, and LateFrame projects it anew each frame, so the text keeps its place when
 * the camera moves.
 */
namespace Salient.Game.Hud;

/// <summary>The damage number or remark that springs up over a hit unit for a second.</summary>
public sealed class USHurtText : Component
{
    public const string Path = "Combat/USHurtText";

    private const float Seconds = 1;

    private Label text = null!;
    private Vector3 point;
    private float age;

    public void Init(string words, Vector3 worldPoint, Color colour)
    {
        (text.Text, text.Color, point, age) = (words, colour, worldPoint, 0);
        SceneObject.LocalScale = Vector3.Zero;
    }

    protected override void LateFrame()
    {
        age += Time.Delta;
        if (age >= Seconds)
        {
            UISystem.PushUI(SceneObject, Path);
            return;
        }

        // A damped swing around full size: scale 0 at age 0, about 1.35 at 0.15 seconds, 0.875 at
        // 0.3, then settling towards 1.
        var spring = 1 - (MathF.Pow(2, -10 * age) * MathF.Cos(age * MathF.Tau / 0.3f));
        SceneObject.LocalScale = new Vector3(spring);
        text.ScreenPosition = UISystem.GetCameraPoint(point);
    }

    [Template("UI/" + Path)]
    private static SceneObject Layout() =>
        Ui.For<USHurtText>(hurt => Ui.Note(out hurt.text).Bold().Outlined().Centered().Overflowing().Size(120, 32).At(Anchor.Center));
}
