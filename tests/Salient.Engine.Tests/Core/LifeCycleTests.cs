/*
 * Checks the order in which components get their hooks, and how routines, timed calls, scenes,
 * placements, animation and the camera behave as game time passes. The tests that need time build
 * objects in an empty game, move it on by hand with Step or Wait, and then compare the shared list
 * of calls with the exact order expected. Probes and small callbacks fill that list. The tests of
 * placements and angles only read objects back and need no frames.
 */
namespace Salient.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    /// <summary>
    /// xunit makes a new instance of the class for each test, so no test sees the game, the catalog
    /// or the calls of another.
    /// </summary>
    private readonly Playtest game = Playtest.Empty(new PlaytestSetup { Catalog = new ResourceCatalog() });
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reused_object_is_created_and_started_once_but_enabled_every_time()
    {
        // The hidden child is never active, so it must write nothing at all: the expected list
        // holds no entry that starts with "hidden ", not even for its creation or destruction.
        var hidden = new SceneObject().With(new Probe(calls, "hidden ")).SetActive(false);
        var unit = new SceneObject().With(new Probe(calls)).With(hidden);
        Assert.Empty(calls);

        unit.Spawn();
        game.Step();
        unit.SetActive(false).SetActive(true);
        // Destroy only marks the object, which still exists until the next step carries it out.
        // DestroyNow, used in the tests below, does not wait.
        unit.Destroy();
        Assert.True(unit.Exists());
        game.Step();

        Assert.Equal(["created", "enabled", "first", "disabled", "enabled", "disabled", "destroyed"], calls);
        Assert.False(unit.Exists() || hidden.Exists());
    }

    [Fact]
    public void The_frame_goes_on_when_a_hook_throws_or_destroys_a_neighbour()
    {
        game.ExpectError("broken");
        // The victim is built first but spawned after its destroyer, so it is destroyed in the
        // first frame just before its own turn. Spawned earlier, it would write "victim" once.
        var victim = new SceneObject().With(new Probe([]) { InFrame = () => calls.Add("victim") });
        new SceneObject().With(new Probe([]) { InFrame = () => throw new InvalidOperationException("broken") }).Spawn();
        new SceneObject().With(new Probe([]) { InFrame = victim.DestroyNow }).Spawn();
        victim.Spawn();
        new SceneObject().With(new Probe([]) { InFrame = () => calls.Add("last") }).Spawn();

        // The second frame makes one hook throw again and another call DestroyNow on an object
        // that is already gone; "last" must still be reached both times.
        game.Step(2);

        Assert.Equal(["last", "last"], calls);
    }

    [Fact]
    public void Frame_hooks_keep_the_order_of_joining_while_many_leave_and_come_back()
    {
        var objects = "ABCDEFGHIJKL".Select(name => new SceneObject(name.ToString())).ToArray();
        foreach (var sceneObject in objects)
        {
            sceneObject.With(new Probe([]) { InFrame = () => calls.Add(sceneObject.Name) }).Spawn();
        }

        Assert.Equal("ABCDEFGHIJKL", Frame());
        Hide("B");
        Assert.Equal("ACDEFGHIJKL", Frame());
        // An object that comes back joins at the end, not in its old place: B now runs after L.
        // The gaps left by C, D, E and G must not disturb the others, hence AFHIJKLB.
        Show("B");
        Hide("C", "D", "E", "G");
        Assert.Equal("AFHIJKLB", Frame());
        Hide("H");
        Show("D");
        // A is destroyed rather than hidden, in the same gap between frames in which H leaves and
        // D returns. F to L close up, and D follows B.
        objects[0].DestroyNow();
        Assert.Equal("FIJKLBD", Frame());
        Hide("L", "F");
        Show("E", "G");
        Assert.Equal("IJKBDEG", Frame());

        string Frame()
        {
            calls.Clear();
            game.Step();
            return string.Concat(calls);
        }

        void Hide(params string[] names) => Array.ForEach(names, name => Find(name).SetActive(false));

        void Show(params string[] names) => Array.ForEach(names, name => Find(name).SetActive(true));

        // The search goes through the array and not the scene, so it also finds hidden objects. It
        // reads the name of A even after A was destroyed.
        SceneObject Find(string name) => objects.Single(sceneObject => sceneObject.Name == name);
    }

    [Fact]
    public void A_held_scene_waits_at_nine_tenths_and_spares_only_survivors()
    {
        Resources.Catalog.AddTemplate("Scenes/Next", () => new SceneObject().With(new Probe(calls)));
        var (survivor, mortal) = (new SceneObject().Spawn(), new SceneObject().Spawn());
        survivor.SurviveScenes();
        // The call is due at 2 seconds and the test waits 3 in all, so only the destruction of its
        // object can keep "too late" out of the list.
        mortal.Add(new Probe([])).After(2, () => calls.Add("too late"));

        // The backslash is deliberate: the path must find the template that was added with a
        // forward slash.
        var load = Scene.LoadInBackground(@"Scenes\Next");
        load.AllowActivation = false;
        game.Wait(1);
        // While activation is held, the new scene's probe must not even have been created, so the
        // list is still empty.
        Assert.Equal((0.9f, false, 0), (load.Progress, load.IsDone, calls.Count));

        load.AllowActivation = true;
        game.Wait(2);
        Assert.Equal(["created", "enabled", "first"], calls);
        Assert.Equal((true, true, false), (load.IsDone, survivor.Exists(), mortal.Exists()));
    }

    [Fact]
    public void Hiding_ends_routines_but_not_timed_calls_or_sequences()
    {
        var owner = new SceneObject().Spawn().Add(new Probe([]));
        owner.StartRoutine(Count());
        owner.After(0.5f, () => calls.Add("timed"));
        var sequence = new Sequence(owner.SceneObject).Play(owner.SceneObject.MoveTo(Vector3.One, 0.6f));
        game.Step();
        // The routine wrote "0" and "1" by the end of the one step. Being shown again for a moment
        // must not revive it, and the object stays hidden during the wait, so the rest has to run
        // on a hidden object.
        owner.SceneObject.SetActive(false).SetActive(true).SetActive(false);
        // These parts are added while the move is already playing. The move takes 0.6 seconds and
        // the pause 0.2, so "appended" comes at about 0.8, after "timed" at 0.5 and within the
        // wait of 1.
        sequence.Pause(0.2f).Call(() => calls.Add("appended"));
        game.Wait(1);

        Assert.Equal(["0", "1", "timed", "appended"], calls);
        Assert.Equal(Vector3.One, owner.Position);

        IEnumerable<Wait> Count()
        {
            for (var i = 0; ; i++)
            {
                calls.Add($"{i}");
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void Thirty_steps_run_each_second_and_their_moves_are_drawn_smoothly()
    {
        var walker = new SceneObject();
        walker.With(new Probe([]) { InStep = () => walker.Position += Vector3.Right }).Spawn();
        var hat = walker.AddChild("Hat");

        // With sixty frames to the second, 61 frames make 30.5 steps: 30 are done, and the drawing
        // stands halfway between the places after steps 29 and 30, at 29.5. The hat has no offset,
        // so it shows its parent's numbers.
        game.Step(61);

        Assert.Equal(30, hat.Position.X);
        Assert.Equal(29.5f, hat.DrawPosition.X, 0.01f);
    }

    // Placements are worked out when read, so each case reads part of the tree between two moves and checks one object after.
    [Fact]
    public void Children_follow_every_move_of_their_parents_whichever_was_read_between()
    {
        for (var @case = 0; @case < 4 * 4 * 4 * 4; @case++)
        {
            var root = new SceneObject("Root");
            var arm = root.AddChild("Arm", Vector3.Up);
            SceneObject[] tree = [root, arm, arm.AddChild("Hand", Vector3.Forward), root.AddChild("Other", Vector3.Right)];
            // Each pair of bits in the case number picks one of the four objects, which covers all
            // 256 combinations. Case 228 is 11 10 01 00 in binary: it moves Root, reads Arm, moves
            // Hand and checks Other, whose X must be 2, its own 1 plus the 1 of Root.
            var (moved, read, movedAgain, checkedOne) = (tree[@case & 3], tree[@case >> 2 & 3], tree[@case >> 4 & 3], tree[@case >> 6]);
            // Reading all four first, with ToArray to force it, makes sure that the moves meet
            // placements that were already worked out and must be renewed.
            _ = tree.Select(sceneObject => sceneObject.Position).ToArray();

            moved.LocalPosition += Vector3.Right;
            _ = read.Position;
            movedAgain.LocalPosition += Vector3.Up;

            // Adding up the local positions is enough because nothing in the tree is turned or
            // scaled.
            var expected = Vector3.Zero;
            for (var sceneObject = checkedOne; sceneObject is not null; sceneObject = sceneObject.Parent)
            {
                expected += sceneObject.LocalPosition;
            }

            Assert.True(expected == checkedOne.Position, $"{moved.Name}, {read.Name}, {movedAgain.Name}: {checkedOne.Name}");
        }
    }

    // A move reaches the children along links of their own, which every coming, going and reordering must keep whole.
    [Fact]
    public void Children_follow_a_move_after_any_run_of_comings_goings_and_reorderings()
    {
        // The fixed seed repeats the same run, so a turn named in a failure can be reached again.
        var random = new Random(7);
        var (parent, elsewhere) = (new SceneObject("Parent"), new SceneObject("Elsewhere"));
        var pieces = Enumerable.Range(0, 7).Select(number => new SceneObject($"{number}") { LocalPosition = new(number, 0, 0) }).ToArray();
        for (var turn = 0; turn < 400; turn++)
        {
            var piece = pieces[random.Next(pieces.Length)];
            switch (random.Next(3))
            {
                case 0:
                    piece.SetParent(parent, keepWorldPlace: false);
                    break;
                case 1:
                    piece.SetParent(random.Next(2) == 0 ? elsewhere : null, keepWorldPlace: false);
                    break;
                default:
                    // The index runs from -1 to one past the count of children, so it falls off
                    // both ends at times. The piece may also be under another parent or none, and
                    // all of this must be accepted.
                    piece.SiblingIndex = random.Next(-1, parent.Children.Count + 2);
                    break;
            }

            // The pieces are read before the parent moves, so a child that the move fails to reach
            // would still give its old place below.
            _ = pieces.Select(other => other.Position).ToArray();
            parent.LocalPosition += new Vector3(0, 0, 1);
            foreach (var child in parent.Children)
            {
                Assert.True(child.Position == parent.Position + child.LocalPosition, $"turn {turn}: {child.Name}");
            }
        }
    }

    [Fact]
    public void A_clip_that_plays_out_outlasts_its_state_and_fires_its_events()
    {
        var shot = new AnimationClip(0.5f, _ => calls.Add("shot")) { PlaysOut = true, Events = [(0.25f, () => calls.Add("bang"))] };
        var animator = new SceneObject().Spawn().Add(new Animator(new AnimationClip(1, _ => calls.Add("idle")) { Loops = true }, shot));

        // The state numbers the clips in the order given. The shot is asked for and dropped at
        // once, yet it still shows at 0.4 seconds; by 0.6 its 0.5 are over and the idle clip is
        // back.
        animator.State = 1;
        animator.State = 0;
        game.Wait(0.4f);
        Assert.Equal("shot", calls[^1]);

        game.Wait(0.2f);
        Assert.Equal("idle", calls[^1]);
        Assert.Single(calls, "bang");
    }

    /// <summary>
    /// The comparison is exact, so 300 must not come back as -60. At a pitch of 90 yaw and roll
    /// turn about the same axis, and the 45 must still be read as yaw.
    /// </summary>
    [Theory]
    [InlineData(0, 180, 0)]
    [InlineData(35, 270, 0)]
    [InlineData(300, 91, 20)]
    [InlineData(90, 45, 0)]
    public void Euler_angles_read_back_as_they_were_set(float pitch, float yaw, float roll) =>
        Assert.Equal(new Vector3(pitch, yaw, roll), new SceneObject { Euler = new(pitch, yaw, roll) }.Euler);

    [Fact]
    public void A_camera_turned_right_and_down_maps_pixels_both_ways()
    {
        var camera = new SceneObject { Position = new(0, 10, 0), Euler = new(45, 90, 0) }.Spawn().Add<Camera>();
        // From a height of 10, looking along X and 45 degrees down, the line of sight meets the
        // ground 10 units ahead, which must be the middle of the screen.
        Assert.Equal(0, Vector2.Distance(Screen.Size / 2, camera.WorldToScreen(new(10, 0, 0)).AsVector2()), 0.01f);

        // Facing along X, positive Z lies to the left, and 14 is farther than the middle at 10, so
        // the pixel is left of the centre and above it, as Y grows upwards. Its Z carries the
        // depth that the way back needs.
        var farLeft = new Vector3(14, 0, 3);
        var pixel = camera.WorldToScreen(farLeft);
        Assert.True(pixel.X < Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        Assert.Equal(0, Vector3.Distance(farLeft, camera.ScreenToWorld(pixel.AsVector2(), pixel.Z)), 0.001f);
    }
}
