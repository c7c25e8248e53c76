namespace Salient.Engine.Timing;

/// <summary>The usual tweens of a scene object's placement.</summary>
public static class ObjectTweens
{
    extension(SceneObject target)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.To(target, () => target.Position, value => target.Position = value, position, seconds, Vector3.Lerp);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, position, seconds, Vector3.Lerp);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, scale, seconds, Vector3.Lerp);

        public Tween TurnLocalTo(Quaternion rotation, float seconds) =>
            Tween.To(target, () => target.LocalRotation, value => target.LocalRotation = value, rotation, seconds, Quaternion.Slerp);

        /// <summary>Swells by an amount and springs back to the scale it had.</summary>
        public Tween PunchScale(Vector3 amount, float seconds, float swings = 1.5f) =>
            Wobble(target, seconds, share => amount * Spring(share, swings), offset => target.LocalScale += offset);

        /// <summary>Trembles about the local position, dying away.</summary>
        public Tween Shake(Vector3 strength, float seconds) => Wobble(
            target,
            seconds,
            share => strength * new Vector3(Spring(share, 11 * seconds), Spring(share, 14 * seconds), Spring(share, 9 * seconds)),
            offset => target.LocalPosition += offset);

        /// <summary>Kills the object's tweens and sequences, but not its timed calls.</summary>
        public void KillTweens() => Timed.KillAll(static (timed, owner) => timed.Owner == owner && timed is not TimedCall, target);
    }

    private static float Spring(float share, float swings) => MathF.Sin(share * swings * MathF.Tau) * (1 - share);

    // Applies only the change since the last frame, so that wobbles can overlap each other and other movement.
    private static Tween Wobble(SceneObject target, float seconds, Func<float, Vector3> offsetAt, Action<Vector3> shift)
    {
        var applied = Vector3.Zero;
        return new Tween(target, seconds, share =>
        {
            var offset = offsetAt(share);
            shift(offset - applied);
            applied = offset;
        }).Eased(Ease.Linear);
    }
}
