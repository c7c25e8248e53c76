/*
 * Tests the walking grid, the path search over it and formation layout as plain data, without a
 * running game. WalkGrid holds points two units apart with an obstacle state each. PathSearch is
 * begun once and then advanced a frame at a time until it is neither expanding nor tracing, after
 * which its route can be read from goal to start.
 */
namespace Salient.Game.Tests.Simulation;

public class WalkGridTests
{
    [Fact]
    public void A_grid_file_loads_its_points_and_skips_what_is_no_point()
    {
        // Two points survive: the height 0.4 is dropped, so 2_0.4_6 and 2_0_6 are the same point
        // and count once. Blank lines, words, a huge number, NaN and a line with two fields are
        // skipped.
        var grid = WalkGrid.Parse("\n0_0_0\n\r\n2_0.4_6\r\nx_y_z\n2_0_6\n9e9_0_0\nNaN_0_2\n4_0");

        Assert.Equal([new Vector2(0, 0), new Vector2(2, 6)], grid.Points);
        Assert.Null(grid.StateAt(new Vector2(2, 0)));
        Assert.Null(grid.StateAt(new Vector2(2.5f, 6)));
        Assert.Equal(new Vector2(-3, 6), WalkGrid.Snap(new Vector2(-3, 5)));
    }

    [Fact]
    public void The_ring_search_finds_the_point_that_a_scan_of_the_whole_file_would()
    {
        // The fixed seed makes a failing round repeat in the next run.
        var random = new Random(5);
        for (int round = 0; round < 60; round++)
        {
            // The chance of keeping a point runs from certain, in rounds 0, 6 and so on, down to
            // one in six, so full and ragged grids are both searched.
            Vector2[] points = [.. Square(12).Where(_ => random.Next(round % 6 + 1) == 0)];
            var grid = new WalkGrid(points);
            for (int query = 0; query < 100; query++)
            {
                var wanted = new Vector2(random.Next(-30, 55), random.Next(-30, 55));
                float least = points.Min(point => Vector2.DistanceSquared(point, wanted));
                var nearest = points.Where(point => Vector2.DistanceSquared(point, wanted) == least);

                // Ties are settled by file order: the first point wins below a squared distance of
                // 2, the last from there on. On a full grid (1, 0) is 1 from both (0, 0) and (2,
                // 0) and gives (0, 0), while (1, 1) is 2 from four points and gives (2, 2).
                Assert.Equal(least < 2 ? nearest.First() : nearest.Last(), grid.PointOf(grid.GetNodeShort(wanted, 0)));
            }
        }
    }

    /// <summary>
    /// Each pair of rows sits on a limit: more than 200 hit points are needed to cross state 1, and
    /// more than 1000 for state 2.
    /// </summary>
    [Theory]
    [InlineData(200, 1, false)]
    [InlineData(201, 1, true)]
    [InlineData(1000, 2, false)]
    [InlineData(1001, 2, true)]
    public void Heavy_units_cross_a_wall_and_the_others_get_as_near_as_they_can(int hitPoints, int wall, bool crosses)
    {
        var grid = new WalkGrid(Square(11));
        // The column at x = 10 is blocked over its full height, so there is no way round.
        foreach (Vector2 point in grid.Points.Where(point => point.X == 10))
        {
            grid.SetState(point, wall);
        }

        List<Vector3> route = Search(grid, new Vector3(2, 0, 2), new Vector3(18, 0, 12), hitPoints).Route;

        // The route is stored backwards, goal first. A unit that cannot cross ends at x = 9,
        // halfway between the last free column and the wall.
        Assert.Equal(crosses ? new Vector3(18, 0, 12) : new Vector3(9, 0, 12), route[0]);
        Assert.Equal(new Vector3(2, 0, 2), route[^1]);
    }

    [Fact]
    public void A_search_expands_seven_points_a_frame_and_traces_one()
    {
        var corridor = new WalkGrid([.. Enumerable.Range(0, 21).Select(x => new Vector2(x * 2, 0))]);

        // The 21 points take three frames at seven a frame, and the 20 links between them take one
        // frame each to trace.
        Assert.Equal(3 + 20, Search(corridor, Vector3.Zero, new Vector3(40, 0, 0)).Frames);
        // Start and goal share the point at x = 4, so the route is just the two ends, with the
        // goal's height of 3 flattened to 0.
        Assert.Equal([new Vector3(4.5f, 0, 0), new Vector3(4, 0, 0)], Search(corridor, new(4, 0, 0), new(4.5f, 3, 0)).Route);
        Assert.Empty(Search(new WalkGrid([]), Vector3.Zero, Vector3.One).Route);
    }

    [Fact]
    public void A_formation_is_a_square_block_around_its_centre()
    {
        var centre = new Vector3(10, 0, 10);

        Assert.Equal([new(9, 0, 9), new(9, 0, 11), new(11, 0, 9), new Vector3(11, 0, 11)], WayFindSystem.QueuesPoint(4, 2, centre));
        // Five units need a block three wide, and the fifth place is the middle of it.
        Assert.Equal(new Vector3(10, 0, 10), WayFindSystem.QueuesPoint(5, 2, centre)[^1]);
        Assert.Empty(WayFindSystem.QueuesPoint(0, 2, centre));
    }

    /// <summary>
    /// Points run along y first and then x; the ring search test depends on this order when it
    /// settles ties.
    /// </summary>
    private static Vector2[] Square(int side) => [.. Enumerable.Range(0, side * side).Select(i => new Vector2(i / side, i % side) * 2)];

    /// <summary>
    /// Each call to Advance stands for one frame, so the count returned is the length of the search
    /// in frames.
    /// </summary>
    private static (List<Vector3> Route, int Frames) Search(WalkGrid grid, Vector3 start, Vector3 goal, int hitPoints = 50)
    {
        var search = new PathSearch(grid);
        search.Begin(start, goal, WalkGrid.ObstacleClass(hitPoints));
        int frames = 0;
        for (; search.State is PathSearchState.Expanding or PathSearchState.Tracing; frames++)
        {
            search.Advance();
        }

        return (search.Route, frames);
    }
}
