/*
 * Links is a list of table fields with a test for each item in them, and one query runs all of
 * them and reports the broken ones together. The other tests go past the tables: shipped maps are
 * installed and played for a moment, battle scenes are held against their walking grids, and the
 * content build must reject malformed tables. The logged-in game supplies the tables and
 * resources, so it has to be up before any link is followed.
 */
using Salient.Content.Battles;
using Salient.Content.Building;
using static Salient.Game.Core.TableName;

namespace Salient.Game.Tests.Content;

/// <summary>Follows the ids and paths of the built content, as the game reads it, to the things they name.</summary>
public sealed class ContentLinkTests : IDisposable
{
    /// <summary>Each blank-separated item of the field must name something that exists.</summary>
    private static readonly (TableName Table, string Field, Func<string, bool> Exists)[] Links =
    [
        (UnitData, "Atts", id => id == "0" || Row(WeaponData)(id)),
        (PVPCampCardGroupData, "IDs", Row(UnitData)),
        (CombatCommanderData, "Skill", Row(CombatSkillData)),
        (CombatSkillData, "Other1", item => item.Contains('=') || Row(UnitData)(item)),
        (CombatSkillData, "ID", Resource("UI/Sprite/CombatSkillImage/")),
        (CombatCommanderData, "ID", Resource("UI/Sprite/CombatCommanderMinImage/")),
        (CombatCommanderData, "ID", Resource("UI/Sprite/CombatCommander/")),
        (LevenRTTData, "Section", Row(SectionRTTData)),
        (LevenRTTData, "Awards", Row(TableName.AwardData)),
        (LevenRTTData, "MapID", id => File.Exists(ShippedMap(id))),
        (LevenRTTData, "SupprotCardGroup", Row(UnitData)),
        (PVPData, "ID", Resource("Scenes/PVE/")),
        (PVPData, "ID", Resource("UI/Sprite/StartGame/LevenMap/PVP/")),
        (CombatModeOneData, "IDs", id => id == "0" || Row(CombatModeOneDefData)(id)),
        (CombatModeOneDefData, "Units", Row(UnitData)),
        (ActiveStoreData, "GoodsID", Row(UnitData)),
        (ActiveStoreLotteryData, "ID", Resource("UI/Sprite/ActiveLottery/")),
        (AchievementData, "ID", Resource("UI/Sprite/AchievementImage/")),
        (ActiveStoreDBData, "Award", Row(UnitData)),
        (ActiveStoreTDBData, "Award", Row(UnitData)),

        // The pass screen shows every item that is not a card as diamonds.
        (ActivePassportData, "Award", item => item.StartsWith("rmb2=", StringComparison.Ordinal)
            || (item.Split('=') is ["card", var unit, _] && Row(UnitData)(unit))),
    ];

    private readonly Playtest game = Playtest.LoggedIn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_link_from_a_table_leads_somewhere()
    {
        // The query runs only when it is read, and a broken item becomes one line with its table,
        // row and field, so a single run shows the whole list.
        var broken =
            from link in Links
            let table = EntitySystem.Table(link.Table)
            from id in table.Ids
            from item in table[id].GetData(link.Field).Split(' ', StringSplitOptions.RemoveEmptyEntries)
            where !link.Exists(item)
            select $"{link.Table} {id}: {link.Field} names {item}";

        Assert.True(!broken.Any(), string.Join('\n', broken));
    }

    [Fact]
    public void Every_shipped_map_is_whole_and_loads_into_a_battle_that_stays_open()
    {
        foreach (var id in EntitySystem.GetLevelRTTDataStr().Select(level => EntitySystem.GetLevelRTTRefer(level).GetData("MapID")))
        {
            // The map is decrypted and stored as a player's own map, because that is where LoadMap
            // and the wave reader look for it. This must come before both.
            SaveFileSystem.SaveMapString(id, StringEncryption.Decrypt(WebLoad.Load(ShippedMap(id))));
            var waves = MapWave.ParseList(SaveFileSystem.LoadMap("EventEnemyList", id, CombatCustomType.Custom));
            Assert.All(waves.SelectMany(wave => wave.Units), unit => Assert.True(EntitySystem.HasUnit(unit), $"{id}: a wave names {unit}"));
            // A wave may call others by id; one that is not in the same map would never come.
            Assert.Empty(waves.SelectMany(wave => wave.Calls).Except(waves.Select(wave => wave.Id)));

            // Loading alone proves little, so the battle is really opened and must show no message
            // about a missing unit.
            game.LoadMap(id).WaitForBattle();
            Assert.False(game.Shows("未找到"), $"{id} names a unit that is not there");
            // Waits on the battle's own clock, which may run later than the test's, so that the
            // first check for victory or defeat has been made. A map whose goal is already met or
            // lost would end there.
            game.WaitUntil(() => Mathc.GetTimeOfGameVSOfSeconds() >= 2, seconds: 90);

            Assert.DoesNotContain(game.LogLines, line => line.Contains("is skipped"));
            Assert.False(CombatControl.IsGameOver || CombatCustomSystem.Instance.CCC.IsFailure, $"{id} ends at the first check");
        }
    }

    [Fact]
    public void Every_battle_scene_has_its_objectives_and_a_grid_under_its_spawn_points()
    {
        foreach (var scene in BattleSceneCatalog.All)
        {
            var grid = WalkGrid.Parse(WebLoad.Load(PathData._Edit.GetPath(scene.GridName, ".way")));
            var built = scene.Build();
            // The first camp's support points are left out, and a scene without support control
            // adds none. The objectives bring their own spawn points on top.
            var spawns = (built.GetInChildren<CombatEntitySupportControl>()?.SupportList.Skip(1) ?? []).SelectMany(camp => camp.SupportList)
                .Concat(scene.Objectives.SelectMany(objective => objective.SpawnPoints));

            Assert.All(scene.Objectives, objective => Assert.True(Row(CombatModeOneData)(objective.Id), $"{scene.Path}: {objective.Id}"));
            // Spawn points need not lie on the grid, so each is rounded and snapped to its cell
            // before the cell is looked up.
            Assert.All(spawns, spawn => Assert.True(
                grid.StateAt(WalkGrid.Snap(Vector2.Round(new(spawn.X, spawn.Z)))) == WalkGrid.Free,
                    $"{scene.Path}: nobody can stand at {spawn}"));
        }
    }

    /// <summary>
    /// The rows are a comma inside a cell, an id used twice, and three cells under two headings.
    /// Each must be refused with a message that names the trouble.
    /// </summary>
    [Theory]
    [InlineData("ID\tName\nID1\ta,b", "separator")]
    [InlineData("ID\tName\nID1\ta\nID1\tb", "twice")]
    [InlineData("ID\tName\nID1\ta\tb", "cells")]
    public void The_build_refuses_a_table_that_the_game_would_misread(string source, string complaint)
    {
        var output = new ContentOutput(LaunchSettings.Current.CipherKey);

        // The table is parsed inside the delegate, so a refusal counts whether it comes from the
        // parsing or from the output.
        Assert.Contains(complaint, Assert.Throws<InvalidDataException>(() => output.Table("Test", new Tsv("Test", source).Rows)).Message);
    }

    /// <summary>
    /// The table is fetched when an id is tested and not when Links is filled, since the static
    /// list may be made before the game has loaded its tables.
    /// </summary>
    private static Func<string, bool> Row(TableName table) => id => EntitySystem.Table(table).Contains(id);

    private static Func<string, bool> Resource(string folder) => id => Resources.Exists(folder + id);

    private static string ShippedMap(string id) => PathData.GetStPath(SaveFileType.GetMapFilePath(id, CombatCustomType.Custom));
}
