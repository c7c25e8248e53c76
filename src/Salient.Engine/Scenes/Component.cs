using System.Runtime.CompilerServices;

namespace Salient.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. Override the hooks that it needs; the others cost nothing.</summary>
public abstract class Component
{
    private bool created;
    private bool started;

    // The component's place in each of the hook lists.
    internal HookSlots Slots;

    public SceneObject SceneObject { get; private set; } = null!;

    /// <summary>The world position of the object.</summary>
    public Vector3 Position
    {
        get => SceneObject.Position;
        set => SceneObject.Position = value;
    }

    /// <summary>A component that is switched off gets no frame, step or trigger hooks.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled and its object active.</summary>
    public bool IsWorking { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void RemoveFromObject() => Scene.DestroyLater(() =>
    {
        SceneObject.Remove(this);
        Finish();
    });

    /// <summary>Runs a routine up to its first wait. It ends when the object goes inactive.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAllOf(this);

    /// <summary>Calls once after a delay, also while the object is hidden.</summary>
    public TimedCall After(float seconds, Action call) => new(SceneObject, seconds, call) { Caller = this };

    /// <summary>Calls after a first delay and then again and again, also while the object is hidden.</summary>
    public TimedCall Repeat(float firstAfter, float every, Action call) =>
        new(SceneObject, firstAfter, call) { Caller = this, Period = every };

    public void CancelTimedCalls() => TimedCall.CancelAllOf(this);

    /// <summary>Lets the frames pass over the component, in its place, until it wakes or is next activated.</summary>
    protected void RestFrames() => Hooks.Frame.Rest(this);

    /// <summary>Ends a <see cref="RestFrames"/>.</summary>
    protected void WakeFrames() => Hooks.Frame.Wake(this);

    internal void AttachTo(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>Runs the hooks that bring the component in line with its switch and its object.</summary>
    internal void Refresh()
    {
        if (SceneObject is null)
        {
            return;
        }

        if (!created && SceneObject.IsActive && !IsDestroyed)
        {
            created = true;
            Guard(static self => self.WhenCreated());
        }

        if (IsWorking == (Enabled && SceneObject.IsActive && !IsDestroyed))
        {
            return;
        }

        IsWorking = !IsWorking;
        if (!IsWorking)
        {
            Hooks.Leave(this);
            Guard(static self => self.WhenDisabled());
            return;
        }

        Hooks.Join(this, started);
        Guard(static self => self.WhenEnabled());
    }

    internal void Begin()
    {
        started = true;
        Hooks.Leave(this);
        Hooks.Join(this, started);
        FirstFrame();
    }

    internal void Finish()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Refresh();
        if (created)
        {
            Guard(static self => self.WhenDestroyed());
        }
    }

    /// <summary>The component has just been put on its object, before its creation hook.</summary>
    internal virtual void Attached()
    {
    }

    /// <summary>A child was added, removed, reordered or switched on or off.</summary>
    internal virtual void ChildrenChanged()
    {
    }

    /// <summary>Only this child changed, and the others kept their order.</summary>
    internal virtual void ChildChanged(SceneObject child, ChildChange change) => ChildrenChanged();

    /// <summary>Once, as soon as the object is first active.</summary>
    protected internal virtual void WhenCreated()
    {
    }

    /// <summary>On every activation, the first included.</summary>
    protected internal virtual void WhenEnabled()
    {
    }

    protected internal virtual void WhenDisabled()
    {
    }

    /// <summary>Once, before the component's first frame or fixed step; not again after pool reuse.</summary>
    protected internal virtual void FirstFrame()
    {
    }

    protected internal virtual void EachFixedStep()
    {
    }

    protected internal virtual void EachFrame()
    {
    }

    protected internal virtual void LateFrame()
    {
    }

    /// <summary>
    /// A key of the keyboard struck while no text field had the focus, called once a stroke in the order they came, before the
    /// frame's fixed steps. So a key struck twice in a frame counts twice, and the strokes after one that focuses a field go into
    /// it. A key held down strikes again as a repeat.
    /// </summary>
    protected internal virtual void WhenKeyStruck(Stroke stroke)
    {
    }

    /// <summary>A collider has entered a trigger on this object.</summary>
    protected internal virtual void WhenTriggerEntered(Collider other)
    {
    }

    /// <summary>A collider has left a trigger on this object, or has gone inactive inside it.</summary>
    protected internal virtual void WhenTriggerExited(Collider other)
    {
    }

    protected internal virtual void WhenDestroyed()
    {
    }

    private void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    [InlineArray(Hooks.Count)]
    internal struct HookSlots
    {
        private int first;
    }
}
