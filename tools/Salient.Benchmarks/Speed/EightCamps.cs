/*
 * Keeps a battle of many camps at a constant size, as a load for benchmarks. Enter loads the
 * skirmish from the main menu and spawns this component into it. From then on EachFixedStep counts
 * the units of a camp and calls Reinforce once for each one missing, so the first step fills the
 * field and later steps replace losses. The counts come fresh from UnitSystem, not from a list
 * kept here.
 */
using Salient.Content.Building;

namespace Salient.Benchmarks;

/// <summary>
/// A skirmish of the player and seven computers on the largest shipped map, each against all the others. Every camp sends its
/// army's soldiers and vehicles at the town hall square, and whoever falls is replaced within the step.
/// </summary>
internal sealed class EightCamps : Component
{
    private const int Camps = CrowdedBattle.Camps;
    private const int Armies = 5;
    private const int ComputerLevel = 4;
    private const int EveryNthIsVehicle = 4;
    private const float NearestEntry = 12;
    private const float FurthestEntry = 36;

    private readonly (string[] Soldiers, string[] Vehicles)[] rosters = [.. Enumerable.Range(0, Armies).Select(RosterOf)];
    private readonly int unitsInCamp;
    private int sent;

    /// <summary>
    /// Integer division: 800 units over 8 camps give 100 each, and a remainder is dropped.
    /// </summary>
    private EightCamps(int units) => unitsInCamp = units / Camps;

    /// <summary>Soldiers and vehicles; the buildings come on top.</summary>
    public static int Living => Count(static unit => unit.Type != EntityType.Build);

    public static int Fighting => Count(static unit => unit.IsTarget);

    private static Vector3 Square => TransferControl.Instance.MapSize.Flat / 2;

    /// <summary>Loads the battle from the main menu, with the camera on the square.</summary>
    public static Playtest Enter(Playtest game, int units)
    {
        // The army is (slot + 1) % Armies, so slot 4 gets army 0, which matches the roster that
        // Reinforce picks for camp 5.
        var slots = Enumerable.Range(0, Camps)
            .Select(slot => (slot, slot == 0 ? SkirmishSlot.PlayerLevel : ComputerLevel, (EntityUnitCardCampType)((slot + 1) % Armies)));
        game.LoadSkirmish(CrowdedBattle.MapKey, [.. slots]).WaitForBattle().WaitForCards().MovePointer(Screen.Size / 2);
        CameraControl.SetCameraTarget(Square);
        new SceneObject(nameof(EightCamps)).With(new EightCamps(units)).Spawn();
        return game;
    }

    protected override void EachFixedStep()
    {
        if (CombatControl.IsGameOver)
        {
            SceneObject.Destroy();
            return;
        }

        for (var number = 1; number <= Camps; number++)
        {
            // The camp is counted once, and the loop then adds up what it sends: 97 living of 100
            // means three calls.
            for (var count = Count(number, static unit => unit.Type != EntityType.Build); count < unitsInCamp; count++)
            {
                Reinforce(number);
            }
        }

        // The loss of a base would end the battle.
        foreach (var computer in CombatControl.CPVECs)
        {
            computer.AIEntityMain?.Data.HP = computer.AIEntityMain.DataHPMax;
        }
    }

    private static (string[], string[]) RosterOf(int army)
    {
        // A type without matching units yields an empty array, since a lookup returns an empty
        // sequence for an unknown key.
        var armed = Tsv.Load("UnitData").Rows
            .Where(unit => unit.Id.StartsWith($"ID{army}") && unit["EF"] != "1" && unit["Atts"].Length > 2)
            .ToLookup(unit => (EntityType)unit.Int("Type"), unit => unit.Id);
        return ([.. armed[EntityType.Walk]], [.. armed[EntityType.Car]]);
    }

    private static int Count(Predicate<EntityBase> counts)
    {
        var total = 0;
        for (var number = 1; number <= Camps; number++)
        {
            total += Count(number, counts);
        }

        return total;
    }

    private static int Count(int campNumber, Predicate<EntityBase> counts)
    {
        var total = 0;
        foreach (var unit in UnitSystem.GetUnits((EntityCampType)campNumber))
        {
            total += counts(unit) ? 1 : 0;
        }

        return total;
    }

    private void Reinforce(int campNumber)
    {
        // With 8 camps a sector is 45 degrees: camp 1 enters between 45 and 90, camp 8 between 360
        // and 405, which is the first eighth again.
        const float Sector = 360f / Camps;
        Vector3 entry;
        do
        {
            var heading = Angles.Yaw((campNumber + Rng.Range(0f, 1f)) * Sector);
            entry = Square + (Vector3.Forward.Rotated(heading) * Rng.Range(NearestEntry, FurthestEntry));
        }
        while (!WayFindSystem.IsFreeGround(entry));

        var (soldiers, vehicles) = rosters[campNumber % Armies];
        // The counter is shared by the camps and raised before the test, so the 4th, 8th and 12th
        // units sent are vehicles.
        var kinds = ++sent % EveryNthIsVehicle == 0 ? vehicles : soldiers;
        var id = kinds[Rng.Range(0, kinds.Length)];
        TransferControl.SupportUnit(id, entry, Mathc.GetLookAtEuler(entry, Square), (EntityCampType)campNumber, isAI: true, Square);
    }
}
