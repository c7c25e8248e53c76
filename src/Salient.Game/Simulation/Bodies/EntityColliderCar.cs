/*
 * Rocks a vehicle's hull as a fading sine wave. A hit or a stop passes its tilt, duration, swing
 * count and elasticity to Rock, which restarts the clock and wakes the frame callback; EachFrame
 * then plays the rock until elapsed reaches seconds and rests again. The hull is found by its tag
 * when the component is created, and without one nothing rocks.
 */
namespace Salient.Game.Simulation;

/// <summary>The model part of a vehicle, whose hull rocks on its springs when it is hit or brakes.</summary>
public sealed class EntityColliderCar : EntityColliderBase
{
    const float HitDegrees = 4;
    const float HitSeconds = 1;
    const int HitSwings = 6;
    const float JoltSeconds = 2;
    const int JoltSwings = 2;
    const float JoltElasticity = 0.5f;

    SceneObject? mods;
    Vector3 tilt;
    float seconds;
    float elapsed;
    int swings;
    /// <summary>
    /// Scales only the negative half of each swing: 1 lets the hull swing equally far both ways,
    /// 0.5 halves the return.
    /// </summary>
    float rebound;

    public override void Init(EntityBase unit)
    {
        base.Init(unit);
        // Elapsed equal to seconds means at rest, so this ends a rock still in progress.
        elapsed = seconds;
        mods?.At(Vector3.Zero);
    }

    public override void OrderHurt()
    {
        var direction = Vector3.Forward.Rotated(Angles.Yaw(Mathc.Random(0f, 360f)));
        Rock(direction * HitDegrees, HitSeconds, HitSwings, elasticity: 1);
    }

    public override void OrderMoveStop(float strength) => Rock(new Vector3(strength, 0, 0), JoltSeconds, JoltSwings, JoltElasticity);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        mods = UnitTags.FindAll(SceneObject, UnitTags.Hull).FirstOrDefault();
    }

    protected override void EachFrame()
    {
        // Still, the hull waits for the next rock.
        if (mods is null || elapsed >= seconds)
        {
            RestFrames();
            return;
        }

        // The cap makes the last frame land on a share of exactly 1, where the fade is 0 and the
        // hull ends level.
        elapsed = MathF.Min(elapsed + Time.Delta, seconds);
        var share = elapsed / seconds;
        // For a jolt of 2 swings, a share of 0.125 gives 1 * 0.875 of the tilt; at 0.375 the sine
        // is -1, so -0.625 is halved to about -0.31.
        var swing = MathF.Sin(share * swings * MathF.Tau) * (1 - share);
        mods.LocalEuler = tilt * (swing < 0 ? swing * rebound : swing);
    }

    void Rock(Vector3 degrees, float duration, int oscillations, float elasticity)
    {
        tilt = degrees;
        seconds = duration;
        swings = oscillations;
        rebound = elasticity;
        elapsed = 0;
        WakeFrames();
    }
}
