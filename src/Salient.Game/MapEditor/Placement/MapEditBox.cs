/*
 * Outlines the selection with quads, and adds none while nothing is held. One line renderer draws
 * every edge in turn, so width and colour have to be set before the edges they are meant for. Each
 * edge runs between two corners of an object's local bounds, turned into world points.
 */
namespace Salient.Game.MapEditor;

/// <summary>Draws a box round the held object, and the footprint of every other selected one.</summary>
public sealed class MapEditBox(USMapEditBuildControl tool) : QuadSource
{
    private const float AboveGround = 0.14f;
    private const float WidthPerDistance = 0.002f;
    private const int Corners = 4;

    private readonly LineRenderer pen = new();

    public override Texture Texture => pen.Texture;

    public override void AddQuads(List<Quad> quads, SceneObject camera)
    {
        if (tool.Held is not { } held)
        {
            return;
        }

        // Widening with distance keeps the lines about equally thick on screen.
        pen.Width = Vector3.Distance(camera.Position, held.Position) * WidthPerDistance;
        pen.Color = Color.White;
        foreach (var item in tool.UnitClickList)
        {
            DrawRim(item, AboveGround, quads, camera);
        }

        // For an object flatter than the lower rim, this keeps the top from falling below it.
        var top = Math.Max(held.LocalBounds.Max.Y, AboveGround);
        pen.Color = Theme.Gold;
        DrawRim(held, AboveGround, quads, camera);
        DrawRim(held, top, quads, camera);
        for (var corner = 0; corner < Corners; corner++)
        {
            DrawLine(Corner(held, corner, AboveGround), Corner(held, corner, top), quads, camera);
        }
    }

    private static Vector3 Corner(USMapEditBuildingItem item, int corner, float height)
    {
        var (min, max) = item.LocalBounds;
        // Corners 0 to 3 are (min X, max Z), (min X, min Z), (max X, min Z) and (max X, max Z), so
        // successive numbers share an edge.
        return item.SceneObject.ToWorld(new(corner is 0 or 1 ? min.X : max.X, height, corner is 1 or 2 ? min.Z : max.Z));
    }

    private void DrawRim(USMapEditBuildingItem item, float height, List<Quad> quads, SceneObject camera)
    {
        for (var corner = 0; corner < Corners; corner++)
        {
            // The remainder closes the rim: the last edge runs from corner 3 to corner 0.
            DrawLine(Corner(item, corner, height), Corner(item, (corner + 1) % Corners, height), quads, camera);
        }
    }

    private void DrawLine(Vector3 from, Vector3 to, List<Quad> quads, SceneObject camera)
    {
        pen.Points.Clear();
        pen.Points.Add(from);
        pen.Points.Add(to);
        pen.AddQuads(quads, camera);
    }
}
