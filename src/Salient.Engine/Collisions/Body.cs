namespace Salient.Engine.Collisions;

/// <summary>
/// Makes the colliders on and under its object those of a thing that moves about: triggers notice them, and where two
/// bodies overlap their objects are gently pushed apart, the lighter one the further.
/// </summary>
public sealed class Body : Component
{
    public float Mass { get; set; } = 1;

    /// <summary>A fixed body pushes others but is never pushed.</summary>
    public bool IsFixed { get; set; }

    /// <summary>
    /// Whether a push may carry the body from one place to another; unset, it may go anywhere. The engine knows no walls, so
    /// this is how a body is kept to the ground that it may use.
    /// </summary>
    public Func<Vector3, Vector3, bool>? MayBePushed { get; set; }

    internal Vector2 Push { get; set; }

    /// <summary>Moves the body by a push, or by as much of it as it may take.</summary>
    internal void TakePush(Vector3 step)
    {
        var from = Position;
        if (MayBePushed is null || MayBePushed(from, from + step))
        {
            Position = from + step;
            return;
        }

        // Pressed against a wall, a body slides along it rather than stick.
        var (alongX, alongZ) = (step with { Z = 0 }, step with { X = 0 });
        var (first, second) = MathF.Abs(step.X) >= MathF.Abs(step.Z) ? (alongX, alongZ) : (alongZ, alongX);
        if (MayBePushed(from, from + first))
        {
            Position = from + first;
        }
        else if (MayBePushed(from, from + second))
        {
            Position = from + second;
        }
    }
}
