/*
 * Lifts an icon 45 units over two seconds, then hands its object back to UISystem. The world point
 * is projected once, at the start, so the icon does not follow later camera movement.
 */
namespace Salient.Game.Hud;

/// <summary>The icon that rises from a supply box when its supplies are taken.</summary>
public sealed class USFloatTag : Component
{
    public const string Path = "Combat/USFloatTag";

    private const float Rise = 45;
    private const float Seconds = 2;

    private Widget root = null!;
    private Image floatImage = null!;

    public void StartFloat(Vector3 worldPoint)
    {
        root.ScreenPosition = UISystem.GetCameraPoint(worldPoint);
        // A reused tag may still hold the raised offset of its last flight.
        floatImage.AnchoredPosition = Vector2.Zero;
        Tween.Value(SceneObject, 0, Rise, Seconds, height => floatImage.AnchoredPosition = new Vector2(0, height))
            .Then(() => UISystem.PushUI(SceneObject, Path));
    }

    [Template("UI/" + Path)]
    private static SceneObject Layout() => Ui.For<USFloatTag>(tag =>
        Ui.Box(Ui.Icon("supply", 56).Tint(Theme.Gold).At(Anchor.Center).As(out tag.floatImage))
            .Size(56).At(Anchor.Bottom).As(out tag.root));
}
