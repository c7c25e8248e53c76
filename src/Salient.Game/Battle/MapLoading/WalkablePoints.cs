namespace Salient.Game.Battle;

/// <summary>Finds the points of the path grid by looking straight down on a map: open ground counts, blocking scenery does not.</summary>
public static class WalkablePoints
{
    private const float EyeHeight = 15;
    private const float RayLength = 16;

    private static int Mask => LayerEnum.Terrain.Mask() | LayerEnum.BuildStatic.Mask();

    /// <summary>Whether a collider has a say in where units can walk.</summary>
    public static bool Decides(Collider collider) => (Mask & (1 << collider.SceneObject.Layer)) != 0;

    /// <summary>The grid of the running scene as text, a point a line.</summary>
    public static string Scan(float step, Vector3 mapSize) => WalkGrid.ToText(WalkGrid.Lattice(mapSize, step).Where(IsOpenGround));

    public static bool IsOpenGround(Vector3 point) =>
        Physics.Raycast(new Ray(point.WithY(EyeHeight), Vector3.Down), out var hit, RayLength, Mask)
        && hit.SceneObject.IsOn(LayerEnum.Terrain);
}
