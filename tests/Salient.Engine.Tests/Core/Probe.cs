/*
 * Writes a component's hooks into a list that the test owns, so probes on several objects can
 * share one list and show their order; the frame and step hooks write nothing themselves and only
 * run the action given.
 */
namespace Salient.Engine.Tests;

/// <summary>Writes down the hooks that it gets.</summary>
internal sealed class Probe(List<string> calls, string name = "") : Component
{
    public Action? InFrame { get; init; }

    public Action? InStep { get; init; }

    protected override void WhenCreated() => calls.Add(name + "created");

    protected override void WhenEnabled() => calls.Add(name + "enabled");

    protected override void WhenDisabled() => calls.Add(name + "disabled");

    protected override void FirstFrame() => calls.Add(name + "first");

    protected override void WhenDestroyed() => calls.Add(name + "destroyed");

    /// <summary>
    /// Trigger entries carry the other object's name, not this probe's prefix: "+" for entering,
    /// "-" for leaving.
    /// </summary>
    protected override void WhenTriggerEntered(Collider other) => calls.Add("+" + other.SceneObject.Name);

    protected override void WhenTriggerExited(Collider other) => calls.Add("-" + other.SceneObject.Name);

    protected override void EachFrame() => InFrame?.Invoke();

    protected override void EachFixedStep() => InStep?.Invoke();
}
