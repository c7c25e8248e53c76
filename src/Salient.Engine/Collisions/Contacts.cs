namespace Salient.Engine.Collisions;

/// <summary>
/// What follows every fixed step: overlapping bodies are eased apart, and triggers report who came and went. In a large
/// battle the looking is shared among the cores, and what it finds is used in the order that one core would have used it.
/// </summary>
internal static class Contacts
{
    // Slower than anything walks, so that a crowd or a wall of bodies can always be got through.
    private const float FurthestPush = 1.2f * Time.FixedStep;
    private const float PushPerDepth = 0.25f;

    private static readonly List<Collider> Movers = [];
    private static readonly List<Trigger> Triggers = [];
    private static readonly List<(Collider Trigger, Collider Other, bool Entered)> Events = [];
    private static (Vector2 Push, bool Stacked)[] pushes = [];

    [ThreadStatic]
    private static List<Collider>? near;

    private static List<Collider> Near => near ??= [];

    public static void Add(Collider collider)
    {
        if (collider.IsTrigger)
        {
            Triggers.Add(new Trigger(collider));
        }
        else if (collider.Body is not null)
        {
            Movers.Add(collider);
        }
    }

    public static void Remove(Collider collider)
    {
        if (collider.IsTrigger)
        {
            Triggers.RemoveAt(Triggers.FindLastIndex(trigger => trigger.Collider == collider));
        }
        else if (collider.Body is not null)
        {
            Movers.Remove(collider);
        }
    }

    public static void Step()
    {
        PushApart();
        ColliderGrid.Freshen();
        Cores.Share(Triggers.Count, static index => Watch(Triggers[index]));
        foreach (var trigger in Triggers)
        {
            Events.AddRange(trigger.Events);
            trigger.Events.Clear();
        }

        foreach (var (trigger, other, entered) in Events)
        {
            if (!entered)
            {
                trigger.SceneObject.Tell(static (component, other) => component.WhenTriggerExited(other), other);
            }
            else if (other.IsWorking)
            {
                trigger.SceneObject.Tell(static (component, other) => component.WhenTriggerEntered(other), other);
            }
        }

        Events.Clear();
    }

    private static void PushApart()
    {
        ColliderGrid.Freshen();
        if (pushes.Length < Movers.Count)
        {
            pushes = new (Vector2, bool)[Movers.Count * 2];
        }

        Cores.Share(Movers.Count, static index => pushes[index] = PushOn(Movers[index], random: false));
        for (var index = 0; index < Movers.Count; index++)
        {
            var (push, stacked) = pushes[index];
            if (Movers[index].Body is { IsFixed: false, IsWorking: true } body)
            {
                body.Push += stacked ? PushOn(Movers[index], random: true).Push : push;
            }
        }

        foreach (var mover in Movers)
        {
            if (mover.Body is { } body && body.Push != Vector2.Zero)
            {
                body.TakePush(Vector3.Zero.Towards(new Vector3(body.Push.X, 0, body.Push.Y), FurthestPush));
                body.Push = Vector2.Zero;
            }
        }
    }

    // Two on the very same spot would escape the same way for ever, so they part at random; as the random numbers must be
    // drawn in turn, a share only tells where that is needed.
    private static (Vector2 Push, bool Stacked) PushOn(Collider mover, bool random)
    {
        var push = Vector2.Zero;
        if (mover.Body is not { IsFixed: false, IsWorking: true } body)
        {
            return (push, false);
        }

        ColliderGrid.Gather(mover.Box, Physics.AllLayers, Near);
        foreach (var other in Near)
        {
            if (other.Body is { } neighbour && neighbour != body && mover.Footprint.Overlaps(other.Footprint, out var escape))
            {
                if (mover.Footprint.Center == other.Footprint.Center)
                {
                    if (!random)
                    {
                        return (push, true);
                    }

                    escape = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
                }

                push += escape * PushPerDepth * (neighbour.IsFixed ? 1 : neighbour.Mass / (neighbour.Mass + body.Mass));
            }
        }

        return (push, false);
    }

    private static void Watch(Trigger trigger)
    {
        var (collider, inside, events) = (trigger.Collider, trigger.Inside, trigger.Events);
        for (var i = inside.Count - 1; i >= 0; i--)
        {
            var (other, life) = inside[i];
            if (!other.IsWorking || other.SceneObject.Deactivations != life || !Notices(collider, other))
            {
                inside.RemoveAt(i);
                events.Add((collider, other, false));
            }
        }

        ColliderGrid.Gather(collider.Box, collider.Detects, Near);
        foreach (var other in Near)
        {
            if (!Holds(inside, other) && Notices(collider, other))
            {
                inside.Add((other, other.SceneObject.Deactivations));
                events.Add((collider, other, true));
            }
        }
    }

    // Those of an earlier life have just been dropped.
    private static bool Holds(List<(Collider Other, int Life)> inside, Collider other)
    {
        foreach (var entry in inside)
        {
            if (entry.Other == other)
            {
                return true;
            }
        }

        return false;
    }

    // One of the two must belong to a body, and not both to the same.
    private static bool Notices(Collider trigger, Collider other) =>
        trigger.Body != other.Body && trigger.Box.Overlaps(other.Box) && trigger.Footprint.Overlaps(other.Footprint, out _);

    private sealed class Trigger(Collider collider)
    {
        public Collider Collider { get; } = collider;

        public List<(Collider Other, int Life)> Inside { get; } = [];

        /// <summary>What this step's look found, until it joins the others.</summary>
        public List<(Collider Trigger, Collider Other, bool Entered)> Events { get; } = [];
    }
}
