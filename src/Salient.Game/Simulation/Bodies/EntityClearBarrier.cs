namespace Salient.Game.Simulation;

/// <summary>A vehicle's bumper: it flattens barriers, crushes and rams enemies, and shoves friends out of the way.</summary>
public sealed class EntityClearBarrier : ContactTrigger
{
    const float LeastHarmfulSpeed = 0.2f;
    const float RamTechWeight = 0.3f;
    const int RamDealt = 0;
    const int RamTaken = 1;

    bool IsRolling => Entity.IsBeingSteered || (Entity.IscMove && Entity.MoveSpeedAdd >= LeastHarmfulSpeed);

    protected override void Click(SceneObject touched)
    {
        if (touched.IsOn(LayerEnum.Barrier))
        {
            Entity.OrderCrash(1, Entity.MoveSpeedAdd);

            // This undoes the barrier's own scaling: it loses as many hit points as the vehicle has.
            touched.GetInParents<EntityBarrier>()?.OrderHurt(Entity.DataHPMax / GlobalSystem.DataAttackHurt * 2);
            return;
        }

        if (!IsRolling || OtherUnit(touched) is not { } other)
        {
            return;
        }

        if (other.Type == EntityType.Walk)
        {
            MeetInfantry(other);
        }
        else if (other.Type == EntityType.Car)
        {
            MeetVehicle(other);
        }
    }

    void MeetInfantry(EntityBase other)
    {
        if (other.TeamType == Entity.TeamType)
        {
            PushAside(other);
        }
        else
        {
            other.OrderHurt(Entity.DataHPMax, HitKind.Plain);
        }

        Entity.OrderCrash(0.5f, Entity.MoveSpeedAdd);
    }

    void MeetVehicle(EntityBase other)
    {
        if (other.TeamType == Entity.TeamType)
        {
            PushAside(other);
        }
        else
        {
            Entity.OrderHurt(CombatSystem.GetKJSofZJ(Entity.CampType, RamTaken, RamTechWeight) * other.DataHPMax, HitKind.Plain);
            other.OrderHurt(CombatSystem.GetKJSofZJ(Entity.CampType, RamDealt, RamTechWeight) * Entity.DataHPMax, HitKind.Plain);
        }

        other.OrderCrash(1, Entity.MoveSpeedAdd + other.MoveSpeedAdd);
        Entity.OrderCrash(1, Entity.MoveSpeedAdd);
    }

    void PushAside(EntityBase friend)
    {
        var point = SideStep(friend, toTheRight: SideOf(friend) > 0);
        if (friend.IsUnderWay)
        {
            friend.OrderMoveOfAvoid(point);
        }
        else if (!friend.IsAwaitingRoute)
        {
            // A move aside would take the place of the route that is on its way, and the friend would stand there for good.
            ServerCombatSystem.OrderMove(friend, point);
        }
    }
}
