namespace Salient.Playtesting;

/// <summary>The field of <see cref="TestCardBattle"/> under the classic HUD, with a tech tree and cards that run out.</summary>
public sealed class TestClassicBattle
{
    public static readonly Vector3 Field = TestCardBattle.Field;

    public string[] Cards { get; init; } = SavedGames.StarterCards;

    public int CardCount { get; init; } = 9;

    /// <summary>"1" unlocks every card, "2" offers the tech tree, and anything else neither.</summary>
    public string TechMode { get; init; } = "2";

    public string Commander { get; init; } = "ID301";

    public Action? SavedGame { get; init; }

    /// <summary>Changes the map before it is loaded.</summary>
    public Action<MapFile>? Dress { get; init; }

    public static string NameOf(string unitId) => EntitySystem.GetUnitDataRefer(unitId).GetData(EntityDataType.Name);

    /// <summary>Puts a unit on the field, which does nothing unasked.</summary>
    public static EntityBase Place(string unitId, float x, float z, EntityCampType camp = EntityCampType.Player1) =>
        EntitySystem.CreateEntity(
            $"placed{x}x{z}", unitId, Field + new Vector3(x, 0, z), Vector3.Zero, camp, isAI: false, isBuilding: false);

    public Playtest Start() => Enter(Playtest.LoggedIn(SavedGame));

    /// <summary>Loads the battle in a game that is logged in, and waits for the opening banner to go.</summary>
    public Playtest Enter(Playtest game)
    {
        var map = new TestCardBattle { Cards = Cards, CardCounts = [.. Cards.Select(_ => $"{CardCount}")], Commander = Commander }.Map();
        (map.Sides.IsCardBattle, map.Sides.TechMode, map.Sides.LimitsCards, map.Sides.FreeCards) = (false, TechMode, false, false);
        Dress?.Invoke(map);
        game.LoadMap(map).WaitForBattle().Step(2).WaitUntil(() => USControlStateSystem.IsRTS);
        CameraControl.SetCameraTarget(Field);
        TestCardBattle.SetPurse(100, 100);
        return game.Step(2);
    }
}
