/*
 * Keeps a group's marker over the average position of its living members. USCSLeftBotton obtains
 * the marker together with the group, gives its button the same click action as the group's list
 * button, and calls Follow every frame. SetNumber runs when the groups are renumbered, so the
 * marker must be assigned to the group before that.
 */
namespace Salient.Game.Hud;

/// <summary>The marker that floats over the middle of a group. A click on it selects the group.</summary>
public sealed class USUnitGroupHeadItem : Component
{
    public const string Path = "Combat/USUnitGroupHeadItem";

    private const float Altitude = 5;

    private readonly Sprite? infantry = Icons.Get("soldier");
    private readonly Sprite? vehicles = Icons.Get("tank");
    private Image head = null!;
    private Label number = null!;
    private Label automaticMark = null!;

    public Button Button { get; private set; } = null!;

    public void SetNumber(int place) => number.Text = $"{place}";

    public void Follow(USUnitGroupItem group)
    {
        var (sum, living, hasVehicle) = (Vector3.Zero, 0, false);
        foreach (var member in group.entityList)
        {
            if (member.TryGet(out var unit))
            {
                sum += unit.SceneObject.DrawPosition;
                living++;
                hasVehicle |= unit.Type == EntityType.Car;
            }
        }

        // Two living members at X 10 and 20 put the marker at 15. The divisor is at least 1, so a
        // group without living members gives no division by zero; the next line hides its marker
        // anyway.
        var seen = UISystem.GetCameraPoint((sum / Math.Max(living, 1)) + (Vector3.Up * Altitude));
        // Only the projected centre is tested, so the marker vanishes once that point leaves the
        // screen.
        Button.Visible = living > 0 && new Rect(0, 0, Screen.Width, Screen.Height).Contains(seen);
        if (Button.Visible)
        {
            head.Sprite = hasVehicle ? vehicles : infantry;
            automaticMark.Visible = group.IsAI;
            Button.ScreenPosition = seen;
        }
    }

    [Template("UI/" + Path)]
    private static SceneObject Layout() => Ui.For<USUnitGroupHeadItem>(marker => marker.Button = Ui.Pressable(
            Skins.GlassButton,
            Ui.Icon("soldier", 26).As(out marker.head),
            HudTiles.Small(out marker.number).Tint(Theme.Gold),
            Ui.Note(out marker.automaticMark, "AI").FontSize(16).Bold().Tint(HudTiles.On))
        .Horizontal().Gap(4).Pad(8, 0).Height(38).At(Anchor.Center).Hidden());
}
