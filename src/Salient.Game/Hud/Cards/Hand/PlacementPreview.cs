/*
 * Draws the aim of a card or an operation with pooled objects, which are borrowed on first use,
 * moved on later calls and given back by Hide. ShowLine must come before ShowFormation, which
 * takes its end point and colour from the line. The hand control calls them from its late frame
 * while the pointer is on the ground, and calls Hide when aiming stops.
 */
namespace Salient.Game.Hud;

/// <summary>What stands on the ground while a card or an operation is aimed: the support line, its target and the ghosts.</summary>
public sealed class PlacementPreview
{
    public const string LinePath = "UIC/UnitSupportLine";
    public const string TargetPath = "UIC/UnitSupportLinePoint";
    public const string PlacePath = "UIC/UnitSupportLinePointSequence";
    public const string GhostFolder = "UIC/UnitGhost";

    private static readonly Color Valid = new(0, 1, 0, 0.6f);
    private static readonly Color Invalid = new(1, 0, 0, 0.6f);

    private readonly List<(MeshRenderer Marker, MeshRenderer Ghost)> places = [];
    private SupportLine? line;
    private MeshRenderer? target;
    private string ghostPath = "";

    public void ShowLine(Vector3 from, Vector3 to, bool isValid)
    {
        line ??= PoolSystem.Get<SupportLine>(LinePath);
        target ??= PoolSystem.Get<MeshRenderer>(TargetPath);
        (line.From, line.To, line.Color) = (from, to, isValid ? Valid : Invalid);
        (target.Position, target.Tint) = (to, line.Color);
    }

    /// <summary>Stands the units at the end of the line, in its colour.</summary>
    public void ShowFormation(string unitId, List<Vector3> points)
    {
        var path = ResourcePaths.Join(GhostFolder, unitId);
        if (path != ghostPath || points.Count != places.Count)
        {
            // Gives the old ghosts back before ghostPath changes, because HideFormation returns
            // them to the pool under that path.
            HideFormation();
            ghostPath = path;
            for (var i = 0; i < points.Count; i++)
            {
                places.Add((PoolSystem.Get<MeshRenderer>(PlacePath), PoolSystem.Get<MeshRenderer>(path)));
            }
        }

        // The ghosts face the enemy base as seen from the line's end or, where there is none, look
        // along the line.
        var facing = CombatControl.GetEnemyBase(PlayerControl.ControlCamp) is { } enemy ? enemy.Position - line!.To : line!.To - line.From;
        for (var i = 0; i < points.Count; i++)
        {
            var (marker, ghost) = places[i];
            (marker.Position, marker.Tint) = (points[i], line.Color);
            (ghost.Position, ghost.Tint) = (points[i], Color.Lerp(Color.White, line.Color, 0.35f).Shade(1.7f).WithAlpha(0.8f));
            ghost.SceneObject.Rotation = Angles.Look(facing.Flat);
        }
    }

    public void Hide()
    {
        // The hand control calls this on every frame without aiming, so it does nothing once the
        // line has gone back.
        if (line is null || target is null)
        {
            return;
        }

        HideFormation();
        PoolSystem.PushObj(LinePath, line.SceneObject);
        PoolSystem.PushObj(TargetPath, target.SceneObject);
        (line, target) = (null, null);
    }

    private void HideFormation()
    {
        foreach (var (marker, ghost) in places)
        {
            PoolSystem.PushObj(PlacePath, marker.SceneObject);
            PoolSystem.PushObj(ghostPath, ghost.SceneObject);
        }

        // The empty list differs in count from the next formation, so ShowFormation borrows new
        // objects even for the same unit.
        places.Clear();
    }
}
