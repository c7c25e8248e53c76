/*
 * Keeps the box as the line's points; Show only appends, so Hide must clear the old corners first.
 */
namespace Salient.Game.Battle;

/// <summary>Draws the selection box on the ground.</summary>
public sealed class CameraEntity(LineRenderer line) : Component
{
    private const float LineHeight = 0.31f;

    public void Hide() => line.Points.Clear();

    public void Show(params ReadOnlySpan<Vector3> corners)
    {
        foreach (var corner in corners)
        {
            // The corner's own height is dropped.
            line.Points.Add(corner.WithY(LineHeight));
        }
    }
}
