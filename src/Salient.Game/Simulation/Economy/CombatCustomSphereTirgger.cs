namespace Salient.Game.Simulation;

/// <summary>Marks the zone that a custom map asks the player to reach.</summary>
public sealed class CombatCustomSphereTirgger : Component
{
    /// <summary>The child, of radius 1, that shows the zone.</summary>
    public required SceneObject Cire { get; init; }

    public void Init(Vector3 point, float radius)
    {
        Position = point;
        Cire.LocalScale = new Vector3(radius);
    }
}
