using System.Diagnostics.CodeAnalysis;

namespace Salient.Game.Simulation;

/// <summary>
/// A reference to one life of a unit. Unit objects are pooled, so a plain reference kept past a death or a boarding would
/// point at whoever is created next; this one turns empty instead. Whatever holds a unit beyond one call holds it this way.
/// </summary>
public readonly struct UnitRef(EntityBase? unit) : IEquatable<UnitRef>
{
    readonly EntityBase? body = unit is { IsRecycled: false } ? unit : null;

    /// <summary>The number of the life referred to.</summary>
    public int Life { get; } = unit is { IsRecycled: false } ? unit.Life : 0;

    /// <summary>The unit, or null once the life that was referred to has ended.</summary>
    public EntityBase? Unit => body is not null && body.Life == Life && !body.IsDestroyed ? body : null;

    public bool IsAlive => Unit is not null;

    public static implicit operator UnitRef(EntityBase? unit) => new(unit);

    public static bool operator ==(UnitRef left, UnitRef right) => left.Equals(right);

    public static bool operator !=(UnitRef left, UnitRef right) => !left.Equals(right);

    public bool TryGet([NotNullWhen(true)] out EntityBase? living)
    {
        living = Unit;
        return living is not null;
    }

    public bool Equals(UnitRef other) => ReferenceEquals(body, other.body) && Life == other.Life;

    public override bool Equals(object? obj) => obj is UnitRef other && Equals(other);

    // Life numbers are never shared between units.
    public override int GetHashCode() => Life;
}
