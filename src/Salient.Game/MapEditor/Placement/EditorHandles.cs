namespace Salient.Game.MapEditor;

/// <summary>The handles, by the names of their objects. The one in the middle moves along the ground in any direction.</summary>
public enum AxisType { X, Y, Z, All }

/// <summary>The arrows that move the held object, and the dial that takes their place while it is turned.</summary>
public sealed class EditorHandles(SceneObject arrows, SceneObject dial) : Component
{
    // The handles grow with their distance, and so keep their size on screen.
    private const float SizePerDistance = 0.03f;

    /// <summary>From straight above, the upright arrow would only cover the middle.</summary>
    public bool ShowsY
    {
        set => arrows.Child(nameof(AxisType.Y))!.SetActive(value);
    }

    public void Follow(SceneObject? held, bool isRotating)
    {
        SceneObject.SetActive(held is not null);
        if (held is null)
        {
            return;
        }

        Position = held.Position;
        SceneObject.LocalScale = new Vector3(Vector3.Distance(Camera.Main!.Position, Position) * SizePerDistance);
        arrows.SetActive(!isRotating);
        dial.SetActive(isRotating).Rotation = held.Rotation;
    }
}
