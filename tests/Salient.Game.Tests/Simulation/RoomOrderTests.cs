/*
 * Plays one machine of a room against a local server that never answers, and compares the lines
 * sent with the state of the local game. Tests place their units, call JoinRoom to become host or
 * guest, act, and then read Sent. Since no line comes back, anything that waits for the room must
 * leave units and hit points unchanged, while what a machine settles for itself shows at once.
 */
using Salient.Game.Tests.Units;

namespace Salient.Game.Tests.Simulation;

/// <summary>What each machine of a room sends, and what it leaves to the others.</summary>
public sealed class RoomOrderTests : ProvingGround
{
    public RoomOrderTests()
    {
        // With its timers stopped, the local server only collects what is sent.
        OnlineServices.Create().Spawn();
        NetServer.Instance.CancelTimedCalls();
    }

    /// <summary>
    /// Built anew from the request list on each read, so it must be read after the actions under
    /// test.
    /// </summary>
    private static string[] Sent => [.. NetServer.Instance.Requests.Select(message => message.ProtD)];

    [Fact]
    public void A_guest_leaves_damage_and_income_to_the_host_but_reports_its_own_demolition()
    {
        var bunker = Friend(Bunker, 10, 10);
        JoinRoom(asHost: false);

        // A guest sends nothing for this hit or for the field income below it, and applies
        // neither.
        ServerCombatSystem.OrderHurt(bunker, 200, HitKind.Plain);
        ServerCombatSystem.OrderFieldIncome(Us, -100, -100);
        ServerCombatSystem.OrderResource(Us, -5, -3);
        PlayerControl.OrderClick([bunker], isAI: false);
        PlayerControl.OrderKill();

        Assert.Equal(bunker.DataHPMax, bunker.DataHP);
        // The amounts passed to OrderResource are costs, so -5 and -3 add 5 and 3; the 100s of
        // field income are absent.
        Assert.Equal((5, 3), (ServerCombatSystem.CombatData.ResCom, ServerCombatSystem.CombatData.ResOil));
        // Demolition goes out as a damage line, and the bunker stays at full health above because
        // that line has not come back.
        Assert.Equal([$"8 {bunker.UID} 99999 0"], Sent);
        // A guest's create line starts with uid 0, leaving the number to be filled in when the
        // line is carried out.
        Assert.Equal("1 0", ServerCombatSystem.GetOrderCreateHead());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_the_host_fires_and_recruits_and_nothing_happens_until_its_lines_come_back(bool asHost, int recruits)
    {
        var spawner = Friend(Barracks, 10, 10).EComponents.OfType<EntityComponentUnit>().Single();
        var rifleman = Friend(Rifleman, 50, 50);
        var enemy = Enemy(Medic, 50, 56);
        JoinRoom(asHost);

        // One and a half periods make exactly one recruit due.
        Game.Wait(spawner.UnitTimer * 1.5f);

        Assert.Equal(recruits, Sent.Count(line => line.Contains(spawner.ZoomIDs[0])));
        Assert.Equal(asHost, Sent.Any(line => line.StartsWith($"4 0 {rifleman.UID} 1 ") && line.EndsWith($" {enemy.UID} 2")));
        // Two units means just the barracks and the rifleman: even the host does not create its
        // recruit or apply its shot before the room returns the line.
        Assert.Equal((2, enemy.DataHPMax), (UnitSystem.GetUnitCount(Us), enemy.DataHP));
    }

    [Fact]
    public void Levels_that_only_one_machine_knows_of_do_not_count()
    {
        EntitySystem.LoadTable(TableName.LevenRTTData, "Test\tID,Test;level1,25;");
        EntitySystem.SetGameLevenID("Test");
        // Spawned before joining, so it gets its level from the table; the tank made in the room
        // has half its hit points, which means the level had doubled them.
        var alone = Enemy(Tank, 10, 10);

        JoinRoom(asHost: true);

        Assert.Equal(alone.DataHPMax / 2, Enemy(Tank, 90, 90).DataHPMax);
    }

    /// <summary>
    /// The flags are static and hold for the whole game from here on, so whatever needs the state
    /// of a solo game has to be created before this call.
    /// </summary>
    private static void JoinRoom(bool asHost)
    {
        (GameControl.IscGameNet, GameControl.IscGameMain) = (true, asHost);

        // A key frame far ahead, so that the clock does not wait for the room.
        GameControl.Instance.NextGameVS(new NetModel(NetProtBRoomType.GameVS, 10_000));
    }
}
