/*
 * Judges maps by where a soldier can walk on them. Reachable builds a map's ground and obstacles,
 * scans the open grid points and floods out from a start; the tests then ask whether the cell of
 * some place was reached. Shipped maps must leave nothing cut off, while small drafts show that
 * rivers and hedges close the way except at a bridge or road. A last test holds composing to the
 * same result each time.
 */
using Salient.Content.Maps;
using Salient.Content.Scenery;

namespace Salient.Game.Tests.Content;

public sealed class MapDraftTests : IDisposable
{
    /// <summary>
    /// The spacing of the grid in world units. The scan, the rounding in Cell and the moves of the
    /// flood must share it, or their points would not match.
    /// </summary>
    private const int Step = 2;

    private readonly Playtest game = Playtest.LoggedIn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_soldier_can_walk_to_everything_that_matters_on_every_shipped_map()
    {
        List<string> cutOff = [];
        foreach (var map in ShippedMaps.All)
        {
            var reached = Reachable(map, map.Sides.Players[0].Start);
            // Places that matter are each player's start and end, the spawn and target of each
            // point pair, the function objects and, for a goal of moving, the centre of its zone.
            var places = map.Sides.Players.SelectMany(player => new[] { player.Start, player.End })
                .Concat(map.Points.SelectMany(pair => new[] { pair.Spawn, pair.Target }))
                .Concat(map.Objects.Where(entry => entry.Folder == PaletteFolder.Functions).Select(entry => entry.Point))
                .Concat(map.Goal.Type == CombatCustomVictoryType.Move ? [map.Goal.ZoneCentre] : []);
            cutOff.AddRange(places.Where(place => !reached.Contains(Cell(place))).Select(place => $"{map.Settings.Id}: {place}"));
        }

        Assert.True(cutOff.Count == 0, string.Join('\n', cutOff));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_winding_river_is_crossed_only_by_its_bridge(bool bridged)
    {
        var map = new MapDraft("River", "河", 80, 60, Climate.Summer);
        // The course runs past both sides of the 80-wide map, so there is no way round its ends,
        // and the unbridged case proves that its bends leave no gap.
        map.River([(-20, 20), (10, 40), (25, 28), (55, 32), (70, 18), (100, 35)], bridged ? [(Terrain.StoneBridge, (40, 30))] : []);

        Assert.Equal(bridged, Reachable(map.File, new(40, 0, 4)).Contains(Cell(new(40, 0, 56))));
    }

    [Fact]
    public void A_hedge_shuts_soldiers_out_except_where_a_road_passes_through()
    {
        Assert.Equal((false, true), (CanPass(withRoad: false), CanPass(withRoad: true)));

        static bool CanPass(bool withRoad)
        {
            var map = new MapDraft("Hedge", "篱", 40, 40, Climate.Summer);
            if (withRoad)
            {
                map.Road((20, -10), (20, 50));
            }

            // The line ends where it began and so encloses (14, 20), while the walk starts outside
            // at (2, 2). The road at x 20 crosses the ring and was laid first; only that order is
            // tested.
            map.Line(Barriers.LongHedge, (6, 7), (33, 12), (30, 34), (8, 29), (6, 7));
            return Reachable(map.File, new(2, 0, 2)).Contains(Cell(new(14, 0, 20)));
        }
    }

    /// <summary>
    /// Composing must not depend on chance or on state left by an earlier run, or a stored map
    /// could not be compared with its source.
    /// </summary>
    [Fact]
    public void A_map_comes_out_the_same_every_time() => Assert.Equal(MillVillage.Compose().ToKeys(), MillVillage.Compose().ToKeys());

    /// <summary>
    /// Rounds to the nearest grid point: (5.2, 6.9) is halved to (2.6, 3.45), rounded to (3, 3) and
    /// doubled to (6, 6).
    /// </summary>
    private static Vector2 Cell(Vector3 point) => Vector2.Round(new Vector2(point.X, point.Z) / Step) * Step;

    /// <summary>The grid points that can be walked to without breaking a barrier.</summary>
    private static HashSet<Vector2> Reachable(MapFile map, Vector3 from)
    {
        var land = Resources.Build("MapEdit/Ground")!;
        land.Require<MapGround>().Show(0, map.Settings.Size);
        // Only pieces that can block the way are built; the others would cost time without
        // changing the result.
        var pieces = map.Objects.Where(entry => PaletteCatalog.Find(entry)?.Role is Obstacle or Breakable);
        land.With([.. pieces.Select(entry => MapPiece.Build(entry, camps: 8))]).Spawn();
        var open = WalkablePoints.Scan(Step, map.Settings.Size).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => Cell(Mathc.ToVector3(line))).ToHashSet();
        // Takes out the cells under barriers, so that a way that needs one broken does not count
        // as open. This reads the spawned barriers and must come before the land is destroyed.
        open.ExceptWith(land.GetAllInChildren<EntityBarrier>().SelectMany(barrier => barrier.list)
            .Select(cell => GridFootprint.GridPoint(cell.Position)));
        // Clears the land at once, so that the next map's scan does not meet this one's obstacles.
        land.DestroyNow();

        HashSet<Vector2> reached = [];
        Stack<Vector2> frontier = new([Cell(from)]);
        while (frontier.TryPop(out var point))
        {
            // Add is false for a point already seen, which ends the flood. A start that is not
            // open gives an empty set, and without diagonal moves nobody slips between two
            // corners.
            if (open.Contains(point) && reached.Add(point))
            {
                Array.ForEach<Vector2>([new(Step, 0), new(-Step, 0), new(0, Step), new(0, -Step)], step => frontier.Push(point + step));
            }
        }

        return reached;
    }
}
