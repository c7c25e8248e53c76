using System.Text;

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
    public static string Scan(float step, Vector3 mapSize)
    {
        var text = new StringBuilder();
        for (var x = 0f; x < mapSize.X; x += step)
        {
            for (var z = 0f; z < mapSize.Z; z += step)
            {
                var down = new Ray(new Vector3(x, EyeHeight, z), Vector3.Down);
                if (Physics.Raycast(down, out var hit, RayLength, Mask) && hit.SceneObject.IsOn(LayerEnum.Terrain))
                {
                    text.Append('\n').Append(Mathc.ToVector3String(Mathc.Vector3Round(hit.Point, 0)));
                }
            }
        }

        return text.ToString();
    }
}
