namespace Salient.Game.Simulation;

/// <summary>What a vehicle's facing makes of a direct hit: its sides and rear have less armour, and are pierced more often.</summary>
public static class ArmourRoll
{
    const float LeastRolledAttack = 20;

    static readonly Facing Front = new(ArmourLacking: 0, RicochetBelow: 0.2f, PenetrationBelow: 0);
    static readonly Facing Side = new(ArmourLacking: 0.5f, RicochetBelow: 0.1f, PenetrationBelow: 0.3f);
    static readonly Facing Rear = new(ArmourLacking: 0.8f, RicochetBelow: 0, PenetrationBelow: 0.5f);

    /// <summary>The value to request, raised by the armour that the facing lacks, and the kind of hit.</summary>
    /// <param name="roll">A draw from 0 to 1.</param>
    public static (float Value, int Kind) Resolve(EntityBase target, Vector3 shooter, float attack, float roll)
    {
        if (target.Type != EntityType.Car || attack < LeastRolledAttack)
        {
            return (attack, HitKind.Plain);
        }

        var facing = FacingTowards(target, shooter);
        var value = attack + facing.ArmourLacking * target.DataDef;
        if (roll < facing.RicochetBelow)
        {
            return (value, HitKind.Ricochet);
        }

        return (value, roll < facing.PenetrationBelow ? HitKind.Penetration : HitKind.Plain);
    }

    // The corners of the vehicle's box part its front, sides and rear.
    static Facing FacingTowards(EntityBase vehicle, Vector3 shooter)
    {
        var size = vehicle.CollSizeVector3;
        var corner = MathF.Atan2(size.X, size.Z) * Angles.ToDegrees;
        var bearing = Angles.Between(vehicle.SceneObject.Forward, shooter - vehicle.Position);
        if (bearing < corner)
        {
            return Front;
        }

        return bearing > 180 - corner ? Rear : Side;
    }

    readonly record struct Facing(float ArmourLacking, float RicochetBelow, float PenetrationBelow);
}
