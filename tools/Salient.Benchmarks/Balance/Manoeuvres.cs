namespace Salient.Benchmarks;

/// <summary>
/// Exercises a map that no computer plays by itself: some camps are kept supplied with units of every size, which march from one
/// random place to the next.
/// </summary>
internal static class Manoeuvres
{
    private const int Seconds = 8 * 60;
    private const int SecondsBetweenOrders = 2;
    private const int UnitsInCamp = 16;

    // A rifleman, a medic, an engineer, a light tank, a half-track, a medium tank, a heavy tank and a towed gun.
    private static readonly string[] Roster = ["ID1001", "ID1004", "ID1006", "ID1101", "ID1103", "ID1115", "ID1122", "ID1504"];

    public static Halt Hold(Playtest game, params EntityCampType[] camps)
    {
        var watch = StuckWatch.Start();
        for (var turn = 0; turn < Seconds / SecondsBetweenOrders && !IsOver(); turn++)
        {
            foreach (var camp in camps)
            {
                Command(camp, Roster[turn % Roster.Length]);
            }

            game.Wait(SecondsBetweenOrders);
        }

        return watch.Longest;
    }

    private static bool IsOver() => CombatControl.IsGameOver || (CombatCustomSystem.IsInitialized && CardPlayer.IsDecided);

    private static void Command(EntityCampType camp, string recruit)
    {
        var army = UnitSystem.GetUnits(camp).FindAll(unit => unit.Type != EntityType.Build);
        if (army.Count < UnitsInCamp)
        {
            TransferControl.SupportUnit(recruit, camp, isAI: false);
        }

        foreach (var unit in army.Where(unit => !unit.IscMove && !unit.IsAwaitingRoute))
        {
            ServerCombatSystem.OrderMove(unit, Anywhere());
        }
    }

    // A player clicks on houses and ponds too.
    private static Vector3 Anywhere()
    {
        var size = TransferControl.Instance.MapSize;
        return new Vector3(Rng.Range(0, size.X), 0, Rng.Range(0, size.Z));
    }
}
