namespace Salient.Playtesting;

public sealed partial class Playtest
{
    private const float LongestLoad = 60;

    /// <summary>A logged-in game in a custom-map battle whose units are ready. The opening banner has just begun.</summary>
    public static Playtest InBattle(MapFile map, Action? savedGame = null) => LoggedIn(savedGame).LoadMap(map).WaitForBattle();

    /// <summary>Stores the map as one of the player's own and starts loading it, as the custom-map launcher does.</summary>
    public Playtest LoadMap(MapFile map)
    {
        SaveFileSystem.SaveMapEditData(map.Settings.Id, map.ToKeys());
        return LoadMap(map.Settings.Id);
    }

    public Playtest LoadMap(string mapId, LoadScenePMethodType method = LoadScenePMethodType.Default)
    {
        GlobalSystem.CombatCustomMapID = mapId;
        GlobalSystem.CombatCustomType = CombatCustomType.Custom;
        MapSystem.LoadScene("MapEdit/MapRun", LoadSceneType.MapRun, method);
        return this;
    }

    /// <summary>Starts loading a skirmish, as the skirmish room does. Teams count from 0, and level 1 is the player's slot.</summary>
    public Playtest LoadSkirmish(string mapKey, params (int Team, int Level, EntityUnitCardCampType Army)[] slots)
    {
        GlobalSystem.ResetPveData();
        GlobalSystem.PVERoomDataKey = mapKey;
        GlobalSystem.PVERoomDataOfNumber = slots.Length;
        GlobalSystem.PVERoomDataPack =
            [.. slots.Select((slot, index) => new SkirmishSlot(index + 1, slot.Team, slot.Level, slot.Army).ToPacket())];
        SkirmishSlot.LoadChosenMap();
        return this;
    }

    /// <summary>Waits until the battle that is being loaded has its units.</summary>
    public Playtest WaitForBattle()
    {
        var previous = TransferControl.Instance is { UnitsAreReady: true } running ? running : null;
        return WaitUntil(() => TransferControl.Instance is { UnitsAreReady: true } next && next != previous, LongestLoad);
    }
}
