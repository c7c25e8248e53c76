using Salient.Content.Scenery;

namespace Salient.Game.Tests.Content;

public sealed class PaletteTests : IDisposable
{
    private readonly Playtest game = Playtest.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_number_of_every_folder_has_a_template_that_can_be_picked_and_an_icon()
    {
        var paths = PaletteFolder.All.SelectMany(folder => Enumerable.Range(1, folder.Count).Select(number => folder.Path + number)).ToList();

        Assert.Equal(paths.Order(), PaletteCatalog.All.Select(entry => entry.Piece.Path).Order());
        Assert.All(paths, path =>
        {
            Assert.Contains(Resources.Build(path)!.Components, component => component is Collider { IsTrigger: false });
            Assert.True(Resources.Exists("UI/Sprite/" + path));
        });
    }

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
    public void The_ground_is_walkable_up_to_the_size_it_was_last_given()
    {
        var ground = Resources.Instantiate("MapEdit/Ground")!.Require<MapGround>();
        ground.Show(MapGround.MaterialNames.Count - 1, new(200, 1, 200));
        ground.Show(99, new(20, 1, 30));

        var points = WalkablePoints.Scan(2, new(200, 1, 200)).Split('\n', StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal(("0_0_0", "20_0_30", 11 * 16), (points[0], points[^1], points.Length));
        Assert.Equal(0, ground.Material);
    }
}
