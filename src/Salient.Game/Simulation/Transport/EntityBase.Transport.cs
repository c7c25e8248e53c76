namespace Salient.Game.Simulation;

// Boarding and unloading, as orders to a unit.
public partial class EntityBase
{
    const int TicksBetweenBoardingRoutes = 30;

    UnitRef carrier;
    int nextBoardingRouteTick;

    /// <summary>On the way to a transport.</summary>
    public bool IsBoarding => carrier.IsAlive;

    /// <summary>Whether this unit has a free place that suits the passenger.</summary>
    public bool CanCarry(EntityBase passenger)
    {
        if (ET is null || ET.Number >= DataAdd || passenger == this || !passenger.IsControl)
        {
            return false;
        }

        return passenger.Type == EntityType.Walk || (passenger.Type == EntityType.Car && Types == EntityTypeSP.TransportCar);
    }

    /// <summary>Takes a unit aboard at once, if there is a place for it.</summary>
    public void OrderTransport(EntityBase passenger)
    {
        if (CanCarry(passenger))
        {
            IscFreeze = false;
            ET!.AddTransport(passenger);
        }
    }

    /// <summary>Walks to a transport and boards it. Any other move or a stop calls this off.</summary>
    public void OrderBoard(EntityBase transport)
    {
        if (!transport.CanCarry(this))
        {
            return;
        }

        OrderMoveStop();
        carrier = transport;
        nextBoardingRouteTick = 0;
    }

    /// <summary>The player's unload: first those beyond the crew, then the crew.</summary>
    public void OrderTransportUnLoad()
    {
        if (ET is null || !IsControl)
        {
            return;
        }

        ET.UnLoadTransport();
        IscFreeze |= ET.Number == 0;
    }

    /// <summary>Unloading under fire. An armed transport keeps its crew; an unarmed one is abandoned in the end.</summary>
    public void OrderTransportUnLoadAI()
    {
        if (EABs.Length == 0)
        {
            OrderTransportUnLoad();
        }
        else if (ET is not null && IsControl)
        {
            ET.UnLoadTransportAtt();
            IscFreeze |= ET.Number == 0;
        }
    }

    void VSMoveBoarding()
    {
        if (!carrier.TryGet(out var transport))
        {
            return;
        }

        // A transport's footprint keeps routes about one length away from its centre.
        var reach = transport.CollSizeVector3.Z + unitPres;
        if (Mathc.DistanceV2M(Position, transport.Position) <= reach * reach)
        {
            OrderMoveStop();
            transport.OrderTransport(this);
        }
        else if (!IscMove && !IsAwaitingRoute && VStimeNow >= nextBoardingRouteTick)
        {
            nextBoardingRouteTick = VStimeNow + TicksBetweenBoardingRoutes;
            OrderWayfinding(transport.Position);
            carrier = transport;
        }
    }
}
