/*
 * Pools supply the markers and route lines that acknowledge orders. The three marker methods
 * differ in starting scale and tween but share ShowMarker, which takes an object from its pool,
 * animates it and returns it when the tween ends. Routes use a pooled line returned by a timer,
 * and a count on the singleton limits how many show at once.
 */
namespace Salient.Game.Battle;

// The passing marks on the ground that show what was ordered.
public sealed partial class PlayerControl
{
    private const int MostRoutePreviews = 6;
    private const float RoutePreviewSeconds = 0.5f;

    private int routePreviews;

    /// <summary>A marker that shrinks away.</summary>
    public static void GetMoveF(Vector3 point, string name, float time) =>
        ShowMarker(point, name, 1, marker => marker.ScaleTo(Vector3.Zero, time));

    /// <summary>A marker that grows until its radius is <paramref name="size"/>.</summary>
    public static void GetMoveAttR(Vector3 point, string name, float time, float size) =>
        ShowMarker(point, name, 0, marker => marker.ScaleTo(new Vector3(2 * size), time).Eased(Ease.OutCircular));

    /// <summary>A marker that bounces.</summary>
    public static void GetMoveFP(Vector3 point, string name, float time) =>
        ShowMarker(point, name, 1, marker => marker.PunchScale(new Vector3(0.5f), time));

    /// <summary>Shows a route for a moment.</summary>
    public static void GetMoveLine(IEnumerable<Vector3> points, string name)
    {
        // While six routes are showing, a further request is dropped, not queued.
        if (GlobalSystem.GetGameSets(GameSetType.PathLine) == "0" || Instance.routePreviews >= MostRoutePreviews)
        {
            return;
        }

        // Both are captured so that the delayed callback lowers the counter that was raised and
        // pushes to the pool the line came from.
        var (path, control) = (PathData._UIC.GetPath(name), Instance);
        var line = PoolSystem.Get<LineRenderer>(path);
        line.Points.Clear();
        line.Points.AddRange(points);
        control.routePreviews++;
        line.After(RoutePreviewSeconds, () =>
        {
            control.routePreviews--;
            PoolSystem.PushObj(path, line.SceneObject);
        });
    }

    private static void ShowMarker(Vector3 point, string name, float scale, Func<SceneObject, Tween> animate)
    {
        var path = PathData._UIC.GetPath(name);
        if (PoolSystem.GetObj(path) is { } marker)
        {
            // A reused marker keeps the scale its last tween left, such as zero after shrinking,
            // so it is reset before animating.
            marker.Position = point;
            marker.LocalScale = new Vector3(scale);
            animate(marker).Then(() => PoolSystem.PushObj(path, marker));
        }
    }
}
