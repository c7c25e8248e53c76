/*
 * Checks the palette of map pieces from both ends: the catalogue against the folder counts and the
 * built resources, and the pieces' behaviour on shared ground or in a battle. Each test gets its
 * own logged-in Playtest, since xUnit creates the class anew per test and then calls Dispose.
 */
using Salient.Content.Maps;
using Salient.Content.Scenery;

namespace Salient.Game.Tests.Content;

public sealed class PaletteTests : IDisposable
{
    private readonly Playtest game = Playtest.LoggedIn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_number_of_every_folder_has_a_template_that_can_be_picked_and_an_icon()
    {
        var paths =
            PaletteFolder.All.SelectMany(folder => Enumerable.Range(1, folder.Count).Select(number => folder.Path + number)).ToList();

        // Both sides are sorted but not made distinct, so a missing, surplus or duplicate path
        // fails. A folder that counts 3 calls for its path followed by 1, 2 and 3.
        Assert.Equal(paths.Order(), PaletteCatalog.All.Select(entry => entry.Piece.Path).Order());
        Assert.All(paths, path =>
        {
            Assert.Contains(Resources.Build(path)!.Components, component => component is Collider { IsTrigger: false });
            Assert.True(Resources.Exists("UI/Sprite/" + path));
        });
    }

    [Fact]
    public void A_green_hill_follows_the_ground_of_its_map_and_a_dune_does_not()
    {
        var ground = new MapGround((_, _) => new SceneObject());
        new SceneObject().With(ground).Spawn();
        SceneObject[] hills = [Mountains.GrassyHill.Build().Spawn(), Mountains.Dune.Build().Spawn()];
        // Two materials in a row show that the hill follows a change and does not just start out
        // with the right texture.
        foreach (var material in new[] { GroundMaterial.Snow, GroundMaterial.Meadow })
        {
            ground.Show(material.Index, new Vector3(100, 1, 100));
            game.Step(2);
            Assert.Equal([material.Grain, GroundMaterial.Desert.Grain], hills.Select(hill => hill.Require<MeshRenderer>().Texture));
        }
    }

    /// <summary>
    /// A piece without a mesh passes, because null compared with 1000 gives false.
    /// </summary>
    [Fact]
    public void No_model_is_too_heavy_to_place_by_the_hundred() =>
        Assert.Empty(PaletteCatalog.All.Where(entry => entry.Piece.Mesh?.TriangleCount > 1000)
            .Select(entry => $"{entry.Name} {entry.Piece.Mesh!.TriangleCount}"));

    [Fact]
    public void Every_barrier_blocks_cells_and_has_its_effect_and_debris() =>
        Assert.All(PaletteCatalog.All.Where(entry => entry.Piece.Folder == PaletteFolder.Barriers), entry =>
        {
            var barrier = entry.Piece.Build().Require<EntityBarrier>();
            Assert.NotEmpty(barrier.list);
            Assert.NotNull(Resources.Build("Barrier/Wreckage/" + barrier.fxID));
            Assert.NotNull(Resources.Build("FX/Bar/" + barrier.fxID));
        });

    [Fact]
    public void Pieces_play_their_roles_in_a_battle()
    {
        var map = new MapDraft("Roles", "靶场", 120, 120, Climate.Summer);
        var player = map.Camp(team: 1, EntityUnitCardCampType.Gem, (10, 10), Facing.North);
        var enemy = map.Camp(team: 2, EntityUnitCardCampType.Sov, (110, 110), Facing.South);
        map.Flag(Prizes.OilPoint, (40, 10));
        map.Place(Prizes.SupplyBox, (42, 12));
        map.Place(Trees.Lime, (40, 12));
        // The unit stands on the lime's own spot, two away from both the flag and the supply box,
        // so one soldier serves three of the checks.
        map.Unit("ID1001", player, (40, 12));
        map.Place(Trees.Oak, (70, 10));
        map.Unit("ID1115", player, (70, 11));
        map.Place(Mines.Standard, (10, 60));
        // The path from 52 to 68 leads across the mine at 60.
        map.Wave(player, from: (10, 52), to: (10, 68), delay: 0, count: 1, "ID1001");
        map.Place(Barriers.Fence, (70, 60));
        map.Strike(Strikes.RailwayGun, enemy, (70, 60), second: 2);

        // Second 16 of the battle clock is well past the strike at second 2 and leaves the wave
        // time to reach the mine. The 40 only limits the wait.
        game.LoadMap(map.File).WaitForBattle().WaitUntil(() => Mathc.GetTimeOfGameVSOfSeconds() >= 16, seconds: 40);

        Assert.Equal(EntityTeamType.Team1, Scene.FindAll<ResControl>().Single().TeamType);
        Assert.False(Scene.FindAll<CombatPropSupplyItem>().Single().Quad!.ActiveSelf);
        // ID1001 on the lime and ID1115 beside the oak set up the two trees. Just one may fall,
        // and the order that FindAll returns them in counts.
        Assert.Equal([false, true], Scene.FindAll<ControlTree>().Select(tree => tree.IsFallen));
        Assert.Empty(Scene.FindAll<BulletMine>());
        Assert.Empty(Scene.FindAll<EntityBarrier>());
    }

    [Fact]
    public void The_ground_is_walkable_up_to_the_size_it_was_last_given()
    {
        var ground = Resources.Instantiate("MapEdit/Ground")!.Require<MapGround>();
        ground.Show(MapGround.MaterialNames.Count - 1, new(200, 1, 200));
        // 99 is not kept as the material, which ends up as 0, yet the new size still applies.
        ground.Show(99, new(20, 1, 30));

        var points = WalkablePoints.Scan(2, new(200, 1, 200)).Split('\n', StringSplitOptions.RemoveEmptyEntries);

        // At a spacing of 2, x runs from 0 to 20 in 11 points and z from 0 to 30 in 16. The scan
        // covers 200 by 200, so anything left of the earlier size would add points.
        Assert.Equal(("0_0_0", "20_0_30", 11 * 16), (points[0], points[^1], points.Length));
        Assert.Equal(0, ground.Material);
    }
}
