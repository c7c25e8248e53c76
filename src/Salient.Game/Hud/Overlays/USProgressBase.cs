/*
 * Draws two fills over each other, both led by the target that SetProgress stores and EachFrame
 * approaches. Init empties both and the target, so a reused bar does not start from its former
 * value.
 */
namespace Salient.Game.Hud;

/// <summary>A bar over a unit that is busy with something. A rise grows smoothly; a fall leaves a trail that shrinks away.</summary>
public sealed class USProgressBase : Component
{
    public const string Path = "Functions/USProgress";

    private const float ratioSpeed = 3;
    private const float Settled = 0.003f;

    private Widget root = null!;
    private Image now = null!;
    private Image ratio = null!;
    private float ratioValue;

    public void Init() => now.FillAmount = ratio.FillAmount = ratioValue = 0;

    public void SetPoint(Vector2 screenPoint) => root.ScreenPosition = screenPoint;

    public void SetProgress(float value) => ratioValue = Math.Clamp(value, 0, 1);

    protected override void EachFrame()
    {
        // The minimum makes a fall immediate, while a rise is eased.
        now.FillAmount = MathF.Min(Follow(now.FillAmount), ratioValue);
        // On a fall from 0.8 to 0.5, the front fill drops to 0.5 at once and this one eases down
        // behind it. Otherwise it equals the front fill and shows no trail.
        ratio.FillAmount = MathF.Max(now.FillAmount, ratio.FillAmount > ratioValue ? Follow(ratio.FillAmount) : 0);
    }

    [Template("UI/" + Path)]
    private static SceneObject Layout() => Ui.For<USProgressBase>(bar => Ui.Fill(Theme.Ink.WithAlpha(0.8f)).Pad(2).Size(104, 12).Holding(
        Ui.Fill(Theme.Text).Filled(FillDirection.Right, 0).As(out bar.ratio),
        Ui.Fill(Theme.Gold).Filled(FillDirection.Right, 0).As(out bar.now)).At(Anchor.Center).Apply(made => bar.root = made));

    /// <summary>
    /// Easing alone only nears the target, so a gap under 0.003 is closed outright. The cap of 1
    /// prevents overshoot in long frames.
    /// </summary>
    private float Follow(float shown) =>
        MathF.Abs(shown - ratioValue) < Settled ? ratioValue : float.Lerp(shown, ratioValue, MathF.Min(1, Time.Delta * ratioSpeed));
}
