/*
 * Checks the passengers of a transport: how many it holds, who may board, when they get out and
 * what they are called in a networked game. A new transport comes full, with its crew and a
 * surplus up to DataAdd. Unloading puts out the surplus first and the crew at the next call, so
 * the tests compare ET.Number with ET.Crew or count the soldiers standing outside.
 */
namespace Salient.Game.Tests.Units;

public sealed class TransportTests : ProvingGround
{
    /// <summary>
    /// Built again at each use, so it shows who is outside at that moment, and a loop over it is
    /// not upset when soldiers board.
    /// </summary>
    static List<EntityBase> OnFoot => [.. UnitSystem.GetUnits(Us).Where(unit => unit.Type == EntityType.Walk)];

    [Fact]
    public void A_transport_unloads_its_surplus_then_its_crew_and_stands_until_somebody_boards()
    {
        var transport = Friend(Transport, 50, 50);
        var capacity = (int)transport.DataAdd;

        transport.OrderTransportUnLoad();
        Assert.Equal(capacity - transport.ET!.Crew, OnFoot.Count);
        transport.OrderTransportUnLoad();
        Assert.Equal(capacity, OnFoot.Select(soldier => soldier.UID).Distinct().Count());

        // The men walk away from the transport's path, so they cannot be what holds it back.
        UnitSystem.OrderUnitMove(OnFoot, new Vector3(50, 0, 25));
        transport.OrderWayfinding(new Vector3(50, 0, 70));
        Game.Wait(12);
        Assert.Equal(0, transport.MoveSpeedAdd);
        AssertNear(new Vector3(50, 0, 50), transport, 2);

        transport.OrderMoveStop();
        OnFoot.ForEach(soldier => soldier.OrderBoard(transport));
        Game.WaitUntil(() => transport.ET.Number == capacity, seconds: 20);
        Assert.Empty(OnFoot);
        Assert.Empty(Scene.FindAll<EntityDie>());
        Assert.False(transport.IscFreeze);
    }

    [Fact]
    public void A_bay_takes_only_infantry_that_fits_and_gives_it_back_as_wounded_as_it_was()
    {
        var transport = Friend(Transport, 50, 50);
        var medic = Friend(Medic, 54, 50);
        medic.DataHP = 7;

        transport.OrderTransport(medic);
        Assert.True(medic.IsControl);
        // The bay was full, which is why the medic stayed outside above. Putting out the surplus
        // makes room; then the tank is refused and the medic taken, which gives crew + 1.
        transport.OrderTransportUnLoad();
        transport.OrderTransport(Friend(Tank, 44, 50));
        transport.OrderTransport(medic);
        Assert.Equal(transport.ET!.Crew + 1, transport.ET.Number);

        transport.OrderTransportUnLoad();
        Assert.Equal(7, OnFoot.Single(soldier => soldier.ID == Medic).DataHP);
    }

    [Fact]
    public void Fire_drives_the_passengers_out_but_repairs_do_not()
    {
        var transport = Friend(Transport, 50, 50);

        transport.OrderHurt(-10, HitKind.Plain);
        Assert.Empty(OnFoot);
        transport.OrderHurt(transport.DataDef + 1, HitKind.Plain);
        Assert.Equal(transport.ET!.Crew, transport.ET.Number);
    }

    [Fact]
    public void The_crew_of_a_destroyed_transport_does_not_ride_in_the_next_one()
    {
        var first = Friend(Transport, 50, 50);
        Kill(first);

        var second = Friend(Transport, 50, 50);

        // The destroyed body is used again for the next unit, so passengers left over from its
        // former life would show in the count.
        Assert.Same(first, second);
        Assert.Equal(second.DataAdd, second.ET!.Number);
    }

    [Fact]
    public void In_a_room_passengers_are_named_whatever_this_machines_counter_holds()
    {
        var transport = Friend(Transport, 50, 50);
        GameControl.IscGameNet = true;
        // Read after the transport is made, as spawning takes a number itself.
        var counter = UnitBase.UnitIndex;

        transport.OrderTransportUnLoad();

        Assert.Equal([$"{transport.UID}.1", $"{transport.UID}.2"], OnFoot.Take(2).Select(soldier => soldier.UID));
        Assert.Equal(counter, UnitBase.UnitIndex);
    }

    [Fact]
    public void In_a_room_a_shot_lets_the_passengers_out_even_where_the_transport_is_not_automatic()
    {
        var transport = Friend(Transport, 50, 50);
        transport.IsAI = false;
        GameControl.IscGameNet = true;

        transport.ServerAttackShot(0, new Vector3(50, 0, 60), null, EntityCampType.Null);

        Assert.Equal(transport.ET!.Crew, transport.ET.Number);
    }
}
