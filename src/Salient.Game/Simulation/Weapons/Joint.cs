namespace Salient.Game.Simulation;

/// <summary>A piece of a weapon that turns about one axis. Its angle is in degrees from rest, within half a turn.</summary>
sealed class Joint(SceneObject piece, Vector3 axis)
{
    const float HalfTurn = 180;

    float angle;

    public SceneObject Piece => piece;

    /// <summary>Turns the short way by at most a step; true when a limit stopped it.</summary>
    public bool Turn(float goal, float step, float least, float most)
    {
        var free = Angles.Delta(0, angle + Math.Clamp(Angles.Delta(angle, goal), -step, step));
        var limited = Math.Clamp(free, least, most);
        if (limited != angle)
        {
            angle = limited;
            piece.LocalRotation = Quaternion.CreateFromAxisAngle(axis, angle * Angles.ToRadians);
        }

        return limited != free;
    }

    /// <summary>Turns back by at most a step; true when it has arrived.</summary>
    public bool Rest(float step)
    {
        Turn(0, step, -HalfTurn, HalfTurn);
        return MathF.Abs(angle) < 0.01f;
    }
}
