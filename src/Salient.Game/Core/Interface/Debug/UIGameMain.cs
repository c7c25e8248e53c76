/*
 * Drives the debug panel through widgets looked up by name. Other code reaches it through
 * Instance, which the first copy claims on creation, and the text and health calls rely on the
 * lookups that the first frame sets up. Health changes run as a routine.
 */
namespace Salient.Game.Core;

/// <summary>
/// A debug panel for a scene: the name of the thing last clicked, a health bar with a trail, and the map-edit panel on a key.
/// </summary>
public sealed class UIGameMain : UIControlBase
{
    public const string Path = "UIGameMain";
    public const string MapEditPath = "MapEdit";

    private const float TrailSpeed = 3;
    private const float TrailRest = 0.01f;

    private static readonly Color LossColor = new(0.9f, 0.9f, 0.9f, 0.9f);
    private static readonly Color GainColor = new(1, 0, 0, 0.6f);

    /// <summary>
    /// Set only while the map-edit panel is open, so it also tells the next key press whether to
    /// open or close.
    /// </summary>
    private Widget? mapEdit;

    public static new UIGameMain? Instance { get; private set; }

    public void UpdateUI(SceneObject unit) => UpdateUI(unit.Name);

    public void UpdateUI(string text) => Texts["ClickNowName"].Text = text;

    public void UpdatePlayerState(float ratio)
    {
        // Stops a running trail first, or two routines would pull the same bar towards different
        // widths.
        StopRoutines();
        StartRoutine(ShowHealth(Images["HPNow"], Images["HPOffset"], Images["HPMax"].Size.X * ratio));
    }

    protected override void WhenCreated()
    {
        // A second copy leaves before it can replace Instance.
        if (Instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        base.WhenCreated();
        Instance = this;
    }

    protected override void FirstFrame()
    {
        Initialize(out var texts);
        (SetUISystem.IsInitialized ? SetUISystem.Instance : SceneObject.Add<SetUISystem>()).ObjDict = texts;
    }

    protected override void WhenKeyStruck(Stroke stroke)
    {
        if (!stroke.IsPressOf(InputSystem.MapEdit))
        {
            return;
        }

        if (mapEdit is null)
        {
            mapEdit = UISystem.GetUI<Widget>(MapEditPath, SceneObject.Require<Widget>());
            return;
        }

        UISystem.PushUI(mapEdit, MapEditPath);
        mapEdit = null;
    }

    private static IEnumerable<Wait> ShowHealth(Image now, Image trail, float width)
    {
        yield return Wait.NextFrame;
        trail.Color = trail.Size.X > width ? LossColor : GainColor;
        // The health bar jumps to its new width while the trail lags. At a ratio of 0.5 a full 320
        // bar drops to 160, and with a Delta of 0.02 the trail closes 6% of the gap, to 310.4.
        now.Size = trail.Size with { X = width };
        while (trail.Size.X - width > TrailRest)
        {
            trail.FixedWidth = float.Lerp(trail.Size.X, width, Time.Delta * TrailSpeed);
            yield return Wait.NextFrame;
        }
    }
}
