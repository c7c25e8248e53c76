namespace Salient.Game.Simulation;

/// <summary>What a vehicle's facing makes of a direct hit: its sides and rear have less armour, and are pierced more often.</summary>
public static class ArmourRoll
{
    const float LeastRolledAttack = 20;

    /// <summary>The value to request, raised by the armour that the facing lacks, and the kind of hit.</summary>
    /// <param name="roll">A draw from 0 to 1.</param>
    public static (float Value, int Kind) Resolve(EntityBase target, Vector3 shooter, float attack, float roll)
    {
        if (target.Type != EntityType.Car || attack < LeastRolledAttack)
        {
            return (attack, HitKind.Plain);
        }

        var size = target.CollSizeVector3;
        var corner = MathF.Atan2(size.X, size.Z) * Angles.ToDegrees;
        var bearing = Angles.Between(target.SceneObject.Forward, shooter - target.Position);
        if (bearing < corner)
        {
            return (attack, roll < 0.2f ? HitKind.Ricochet : HitKind.Plain);
        }

        if (bearing > 180 - corner)
        {
            return (attack + 0.8f * target.DataDef, roll < 0.5f ? HitKind.Penetration : HitKind.Plain);
        }

        return (attack + 0.5f * target.DataDef, roll switch
        {
            < 0.1f => HitKind.Ricochet,
            < 0.3f => HitKind.Penetration,
            _ => HitKind.Plain,
        });
    }
}
