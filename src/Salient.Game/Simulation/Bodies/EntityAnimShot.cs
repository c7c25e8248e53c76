namespace Salient.Game.Simulation;

/// <summary>The recoil of a gun's moving piece: a kick out and a slower return.</summary>
public sealed class EntityAnimShot : Component
{
    public EntityAnimShotType type;

    /// <summary>The kick, as an offset or as Euler angles.</summary>
    public Vector3 move;

    /// <summary>Seconds out.</summary>
    public float time1;

    /// <summary>Seconds back.</summary>
    public float time2;

    Vector3 orig;
    float elapsed;

    public enum EntityAnimShotType
    {
        /// <summary>The piece slides.</summary>
        PI,

        /// <summary>The piece turns.</summary>
        Rotate,
    }

    public void Play()
    {
        elapsed = 0;
        Enabled = true;
    }

    protected override void WhenCreated()
    {
        orig = type == EntityAnimShotType.PI ? SceneObject.LocalPosition : SceneObject.LocalEuler;
        Enabled = false;
    }

    protected override void EachFrame()
    {
        elapsed += Time.Delta;
        Enabled = elapsed < time1 + time2;
        var share = !Enabled ? 0 : elapsed < time1 ? elapsed / time1 : 1 - (elapsed - time1) / time2;
        if (type == EntityAnimShotType.PI)
        {
            SceneObject.LocalPosition = orig + move * share;
        }
        else
        {
            SceneObject.LocalEuler = orig + move * share;
        }
    }
}
