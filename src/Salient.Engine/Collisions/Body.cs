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

    internal Vector2 Push { get; set; }
}
