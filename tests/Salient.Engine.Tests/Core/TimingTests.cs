namespace Salient.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly Playtest game = Playtest.Empty(new PlaytestSetup { Catalog = new ResourceCatalog() });
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    // Tweens that wait, play, finish or lose their object keep acting in the order in which they were made.
    [Fact]
    public void Tweens_act_in_the_order_they_were_made_whether_they_waited_or_not()
    {
        var (owner, doomed) = (new SceneObject().Spawn(), new SceneObject().Spawn());
        Write(owner, "a", seconds: 0.06f, delay: 0.04f);
        Write(owner, "b", seconds: 0.05f, delay: 0);
        Write(doomed, "x", seconds: 0.06f, delay: 0.04f);
        Write(owner, "c", seconds: 0.03f, delay: 0.09f);
        game.Step();
        doomed.DestroyNow();

        Assert.Equal("b/ab/a/a/ac/c/c///", Frames(9));
    }

    // An animator whose clip has run out is passed over by the frames, and must play again when its state asks for a clip.
    [Fact]
    public void A_clip_that_ran_out_plays_again_when_asked_in_its_place_among_the_frame_hooks()
    {
        var animator = new SceneObject().Spawn().Add(new Animator(Clip("0"), Clip("1")));
        new SceneObject().With(new Probe([]) { InFrame = () => calls.Add("|") }).Spawn();
        game.Wait(0.5f);

        calls.Clear();
        animator.State = 1;
        game.Step();
        animator.State = 1;
        game.Step();
        animator.Play();
        game.Step();

        Assert.Equal("1|1|1|", string.Concat(calls));

        AnimationClip Clip(string name) => new(0.05f, _ => calls.Add(name));
    }

    private void Write(SceneObject owner, string name, float seconds, float delay) =>
        new Tween(owner, seconds, _ => calls.Add(name)).Delayed(delay);

    private string Frames(int count)
    {
        calls.Clear();
        for (var frame = 0; frame < count; frame++)
        {
            game.Step();
            calls.Add("/");
        }

        return string.Concat(calls);
    }
}
