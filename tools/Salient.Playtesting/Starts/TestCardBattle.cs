/*
 * Builds a 100 by 100 map in memory with two bases and a bunker, loads it as a battle and hands
 * back the running game. Start takes the map from Map, waits until the control layer is the home
 * layer, and only then aims the camera and sets the resources. TestClassicBattle reuses Map and
 * SetPurse, but turns the card-battle flag off and loads the map itself.
 */
namespace Salient.Playtesting;

/// <summary>A bare card battle between two idle bases, "base1" and "base2". The player has a bunker, "bunker", in view.</summary>
public sealed class TestCardBattle
{
    public static readonly Vector3 Entry = new(28, 0, 24);
    public static readonly Vector3 Field = new(44, 0, 30);
    public static readonly Vector3 Bunker = new(54, 0, 26);

    public string[] Cards { get; init; } = ["ID1001", "ID1002", "ID1003", "ID1005", "ID1101", "ID1115", "ID1504", "ID1201"];

    public string[] CardCounts { get; init; } = [];

    public string CommanderMode { get; init; } = "2";

    public string Commander { get; init; } = "ID301";

    public (int Command, int Oil) Purse { get; init; } = (100, 100);

    public Action? SavedGame { get; init; }

    /// <summary>Changes the map before it is loaded.</summary>
    public Action<MapFile>? Dress { get; init; }

    /// <summary>Starts the battle and waits for the opening banner to go.</summary>
    public Playtest Start()
    {
        var game = Playtest.InBattle(Map(), SavedGame).Step(2)
            .WaitUntil(() => USControlStateSystem.LayerType == USControlStateSystem.HomeLayer);
        CameraControl.SetCameraTarget(Field);
        SetPurse(Purse.Command, Purse.Oil);
        return game.Step(2);
    }

    public static void SetPurse(int command, int oil)
    {
        var purse = ServerCombatSystem.CombatData;
        // SetRes is given held minus wanted, not the wanted amount: with 30 held and 100 wanted,
        // it gets -70.
        purse.SetRes(purse.ResCom - command, purse.ResOil - oil);
    }

    public MapFile Map()
    {
        var settings = MapSettings.Create("CardTest", "作者", "1", "2025-01-01 00:00:00");
        settings.Size = new Vector3(100, 1, 100);
        var map = new MapFile(settings) { Goal = new MapGoal { Type = CombatCustomVictoryType.Defense } };
        map.Objects.AddRange(
            [Unit("ID1200", "base1", 1, new(10, 0, 10)), Unit("ID2200", "base2", 2, new(90, 0, 90)), Unit("ID1201", "bunker", 1, Bunker)]);
        var sides = map.Sides;
        (sides.IsCardBattle, sides.CardMode, sides.Cards, sides.CardCounts) = (true, CombatCustomUnitCarType.PrefCard, Cards, CardCounts);
        (sides.CommanderMode, sides.CommanderId) = (CommanderMode, Commander);
        // BaseUid has to repeat the uid of that camp's base among the objects above, so rename
        // both together.
        sides.Players[0] = new MapPlayer(1) { BaseUid = "base1", Start = Entry, End = Field, View = Field };
        sides.Players[1] = new MapPlayer(2) { BaseUid = "base2", Start = new(80, 0, 90), End = new(80, 0, 80) };
        // Runs last, so a caller can override anything set above, including the goal, objects and
        // sides.
        Dress?.Invoke(map);
        return map;
    }

    private static MapObject Unit(string id, string uid, int camp, Vector3 point) =>
        new(USMapEidtToolPageType.Unit, 0, id) { Point = point, Adds = [uid, "0", $"{camp}", "0"] };
}
