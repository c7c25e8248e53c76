/*
 * Checks ray, sweep and overlap queries, trigger reports and the pushing apart of bodies in an
 * empty playtest that each test gets anew. Query tests move or change objects and ask again
 * without letting time pass, so the answers must follow at once. Trigger and body tests let the
 * game run with Wait before they look. Soldier makes the usual subject: a body with an upright
 * capsule whose foot is at the given position.
 */
namespace Salient.Engine.Tests;

public sealed class CollisionTests : IDisposable
{
    private const int Units = 12;

    private readonly Playtest game = Playtest.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rays_respect_shapes_layers_and_moves_made_in_the_same_frame()
    {
        // Centred 1 below zero and 2 high, the box has its top at height 0.
        new SceneObject("ground") { Layer = 11 }.With(new BoxCollider { Center = Vector3.Down, Size = new(400, 2, 400) }).Spawn();
        var soldier = Soldier("soldier", new(50, 0, 0));
        new SceneObject("tank") { Layer = Units }.At(new(10, 0, 0), yaw: 90).With(new BoxCollider { Size = new(2, 4, 6) }).Spawn();
        var level = new Ray(new(0, 1, 0), Vector3.Right);
        // The yaw of 90 turns the tank's 6 long side along the ray, so it is hit at 10 - 3 = 7;
        // unturned it would be 9. The soldier's capsule has radius 0.5, hence 50 - 0.5 = 49.5.
        Assert.Equal([7, 49.5f], Physics.RaycastAll(level).Select(hit => MathF.Round(hit.Distance, 2)));

        soldier.Position = new(3, 0, 0);
        var down = new Ray(new(3, 10, 0), Vector3.Down);
        Assert.Equal([("soldier", 2), ("ground", 0)], Physics.RaycastAll(down).Select(hit => (hit.SceneObject.Name, hit.Point.Y)));
        // The mask has one bit per layer, so bit 11 alone lets the ray pass through the soldier.
        Assert.True(Physics.Raycast(down, out var ground, 20, 1 << 11) && ground.Distance == 10);

        soldier.SetActive(false);
        Assert.False(Physics.Raycast(down, out _, 20, 1 << Units));
    }

    [Fact]
    public void Overlaps_and_sweeps_find_what_they_touch()
    {
        // Spawned before the nearer one, so that the order of the hits must come from distance.
        Soldier("far", new(20, 0, 1.4f));
        Soldier("near", new(5, 0, 0));
        Soldier("aside", new(10, 0, 1.6f));

        // The box reaches 1 to each side. The capsules begin at z 1.4 - 0.5 = 0.9, which is
        // touched, and at 1.6 - 0.5 = 1.1, which is missed.
        Assert.Equal(["near", "far"], Physics.SweepBox(new Ray(Vector3.Zero, Vector3.Right), Vector3.One, 30)
            .Select(hit => hit.SceneObject.Name));
        // The near capsule's surface is 5 - 0.5 = 4.5 away, between the two radii tried.
        Assert.Equal(["near"], Physics.OverlapSphere(new(0, 1, 0), 4.6f).Select(hit => hit.SceneObject.Name));
        Assert.Empty(Physics.OverlapSphere(new(0, 1, 0), 4.4f));
    }

    [Fact]
    public void Every_collider_of_an_object_and_of_its_children_follows_its_moves()
    {
        var cart = new SceneObject("cart").With(new BoxCollider { Center = new(-2, 0, 0) }).With(new BoxCollider { Center = new(2, 0, 0) });
        cart.AddChild("load", new(0, 0, 2)).With(new SphereCollider());
        cart.Spawn();
        Assert.Equal(3, Physics.OverlapSphere(Vector3.Zero, 3).Count);

        cart.Position = new(40, 0, 0);
        Assert.Empty(Physics.OverlapSphere(Vector3.Zero, 3));
        Assert.Equal(3, Physics.OverlapSphere(new(40, 0, 0), 3).Count);
    }

    [Fact]
    public void Queries_by_layer_follow_a_change_of_layer_whether_or_not_the_object_moved()
    {
        var crate = new SceneObject("crate") { Layer = 3 }.With(new BoxCollider()).Spawn();
        Assert.Equal([3], Layers());

        crate.Layer = 5;
        Assert.Equal([5], Layers());
        // The move keeps the crate within the query's reach, so only the layer can change the
        // answer.
        crate.Position = new(0.5f, 0, 0);
        crate.Layer = 7;
        Assert.Equal([7], Layers());

        // Asks for one layer at a time and returns those that find the crate, so a stale entry
        // under the old layer would show up too.
        int[] Layers() => [.. Enumerable.Range(0, 32).Where(layer => Physics.OverlapSphere(Vector3.Zero, 1, 1 << layer).Count == 1)];
    }

    [Fact]
    public void A_trigger_reports_each_visit_once_and_again_after_reuse()
    {
        List<string> calls = [];
        new SceneObject().With(new SphereCollider { Radius = 3, IsTrigger = true }).With(new Probe(calls)).Spawn();
        // Lies inside the trigger but has no body, and the expected calls hold no report of it.
        new SceneObject("rock").With(new BoxCollider()).Spawn();
        var soldier = Soldier("soldier", new(2, 0, 0));

        game.Wait(1);
        // Off and on again between two waits still counts as one visit ended and another begun.
        soldier.SetActive(false).SetActive(true);
        game.Wait(1);
        // About 4.24 from the centre, beyond the trigger's 3 plus the capsule's 0.5.
        soldier.Position = new(3, 0, 3);
        game.Wait(1);

        Assert.Equal(["+soldier", "-soldier", "+soldier", "-soldier"], calls.Where(call => call[0] is '+' or '-'));
    }

    [Fact]
    public void Bodies_on_one_spot_drift_apart_but_a_fixed_one_stays()
    {
        // The first two share the very same place, so their positions give no direction in which
        // to part.
        var (one, other, post) = (Soldier("", Vector3.Zero), Soldier("", Vector3.Zero), Soldier("", new(0.2f, 0, 0)));
        post.Require<Body>().IsFixed = true;

        game.Wait(4);

        Assert.Equal(new(0.2f, 0, 0), post.Position);
        // Two capsules of radius 0.5 just touch at distance 1; the limit leaves a little slack.
        Assert.All([(one, other), (one, post), (other, post)], pair =>
            Assert.True(Vector3.Distance(pair.Item1.Position, pair.Item2.Position) > 0.95f));
    }

    [Fact]
    public void A_body_kept_from_ground_slides_along_its_edge_and_leaves_the_other_to_give_way()
    {
        var (kept, other) = (Soldier("", Vector3.Zero), Soldier("", new(-0.5f, 0, -0.3f)));
        // Refuses any step to a positive x. The other soldier pushes towards +X and +Z, so only
        // the Z part may take effect, and the other must make up the rest of the distance.
        kept.Require<Body>().MayBePushed = (_, to) => to.X <= 0;

        game.Wait(2);

        Assert.Equal(0, kept.Position.X);
        Assert.True(kept.Position.Z > 0.1f);
        Assert.True(Vector3.Distance(kept.Position, other.Position) > 0.95f);
    }

    private static SceneObject Soldier(string name, Vector3 position) =>
        new SceneObject(name) { Layer = Units }.At(position).With(new Body()).With(new CapsuleCollider { Center = Vector3.Up }).Spawn();
}
