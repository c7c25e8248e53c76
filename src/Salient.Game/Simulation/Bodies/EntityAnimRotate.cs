namespace Salient.Game.Simulation;

/// <summary>Keeps a piece of a model spinning.</summary>
public sealed class EntityAnimRotate : Component
{
    /// <summary>Euler degrees a frame.</summary>
    public Vector3 ratate;

    protected override void EachFrame() =>
        SceneObject.LocalRotation = Quaternion.Normalize(SceneObject.LocalRotation * Angles.Euler(ratate));
}
