namespace Salient.Engine.Collisions;

/// <summary>What follows every fixed step: overlapping bodies are eased apart, and triggers report who came and went.</summary>
internal static class Contacts
{
    // Slower than anything walks, so that a crowd or a wall of bodies can always be got through.
    private const float FurthestPush = 1.2f * Time.FixedStep;
    private const float PushPerDepth = 0.25f;

    private static readonly List<Collider> Movers = [];
    private static readonly List<Trigger> Triggers = [];
    private static readonly List<Collider> Near = [];
    private static readonly List<(Collider Trigger, Collider Other, bool Entered)> Events = [];

    public static void Add(Collider collider)
    {
        if (collider.IsTrigger)
        {
            Triggers.Add(new Trigger(collider, []));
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
        foreach (var trigger in Triggers)
        {
            Watch(trigger);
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
        foreach (var mover in Movers)
        {
            if (mover.Body is { IsFixed: false, IsWorking: true } body)
            {
                body.Push += PushOn(mover, body);
            }
        }

        foreach (var mover in Movers)
        {
            if (mover.Body is { } body && body.Push != Vector2.Zero)
            {
                body.Position += Vector3.Zero.Towards(new Vector3(body.Push.X, 0, body.Push.Y), FurthestPush);
                body.Push = Vector2.Zero;
            }
        }
    }

    private static Vector2 PushOn(Collider mover, Body body)
    {
        var push = Vector2.Zero;
        ColliderGrid.Gather(mover.Box, Physics.AllLayers, Near);
        foreach (var other in Near)
        {
            if (other.Body is { } neighbour && neighbour != body && mover.Footprint.Overlaps(other.Footprint, out var escape))
            {
                // Two on the very same spot would escape the same way for ever.
                var stacked = mover.Footprint.Center == other.Footprint.Center;
                var way = stacked ? new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) : escape;
                push += way * PushPerDepth * (neighbour.IsFixed ? 1 : neighbour.Mass / (neighbour.Mass + body.Mass));
            }
        }

        return push;
    }

    private static void Watch(Trigger trigger)
    {
        var (collider, inside) = trigger;
        for (var i = inside.Count - 1; i >= 0; i--)
        {
            var (other, life) = inside[i];
            if (!other.IsWorking || other.SceneObject.Deactivations != life || !Notices(collider, other))
            {
                inside.RemoveAt(i);
                Events.Add((collider, other, false));
            }
        }

        ColliderGrid.Gather(collider.Box, collider.Detects, Near);
        foreach (var other in Near)
        {
            if (!Holds(inside, other) && Notices(collider, other))
            {
                inside.Add((other, other.SceneObject.Deactivations));
                Events.Add((collider, other, true));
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

    private sealed record Trigger(Collider Collider, List<(Collider Other, int Life)> Inside);
}
