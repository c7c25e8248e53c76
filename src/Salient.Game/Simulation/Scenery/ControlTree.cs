/*
 * The first accepted contact sets IsFallen and starts a tween that calls Lean with a growing
 * angle, and the tween's end calls RaiseDust, which takes a dust object from the pool and hands it
 * back after a delay.
 */
namespace Salient.Game.Simulation;

/// <summary>A tree that topples away from the first vehicle that runs into its trigger, and stays down. Pure scenery.</summary>
public sealed class ControlTree : Component
{
    private const string DustEffect = "SceneMapTree001";
    private const float DustSeconds = 4;
    private const float FallSeconds = 1.3f;
    private const float FallenTilt = 80;

    public bool IsFallen { get; private set; }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (IsFallen || other.SceneObject.GetInParents<EntityWalk>() is not null)
        {
            return;
        }

        IsFallen = true;
        SceneObject.Layer = (int)LayerEnum.FallenScenery;
        SceneObject.GetAllInChildren<MeshRenderer>().ForEach(part => part.IsStatic = false);
        // The axis lies across the flattened line from the collider to the tree, so that the tilt
        // carries the top away from what hit it.
        Vector3 axis = Vector3.Right.Rotated(Angles.Look((Position - other.Position).Flat));
        Quaternion upright = SceneObject.Rotation;
        Tween.Value(SceneObject, 0, FallenTilt * Angles.ToRadians, FallSeconds, Lean).Eased(Ease.In).Then(RaiseDust);

        // Each call starts from the saved upright rotation, so tilts replace one another instead
        // of adding up.
        void Lean(float tilt) => SceneObject.Rotation = Quaternion.CreateFromAxisAngle(axis, tilt) * upright;
    }

    private void RaiseDust()
    {
        string path = PathData._FX.GetPath(DustEffect);
        if (PoolSystem.GetObj(path) is not { } dust)
        {
            return;
        }

        dust.Position = Position;
        dust.Rotation = SceneObject.Rotation;
        PoolSystem.PushObjWait(path, dust, DustSeconds);
    }
}
