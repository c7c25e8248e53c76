namespace Salient.Engine.Widgets;

/// <summary>Finds the widget under the pointer and sends it presses, drags and the wheel.</summary>
public static class Pointer
{
    private static Press? press;
    private static SceneObject? hoverTarget;

    /// <summary>The topmost widget that blocked the pointer at the start of this frame.</summary>
    public static Widget? Hovered { get; private set; }

    /// <summary>Whether the pointer is on the interface rather than on the world.</summary>
    public static bool IsOverWidget => Hovered is not null;

    /// <summary>Whether the left button is held, or was let go in this frame, after a press on the interface.</summary>
    public static bool IsPressOnWidget => press is not null;

    /// <summary>The topmost widget that blocks the pointer at a window point.</summary>
    public static Widget? HitTest(Vector2 point)
    {
        for (int i = Canvas.All.Count - 1; i >= 0; i--)
        {
            Canvas.All[i].Settle();
            if (HitTest(Canvas.All[i], point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal static void Dispatch()
    {
        Hovered = HitTest(Input.Pointer);
        UpdateHover();
        if (press is { IsOver: true })
        {
            press = null;
        }

        if (Input.WasPressed(Key.MouseLeft))
        {
            TextField.BlurUnless(Hovered);
            press = Hovered is null ? null : new Press(Hovered);
            press?.Begin();
        }
        else
        {
            press?.Continue(Hovered);
        }

        if (Input.Wheel != 0)
        {
            TurnWheel(Hovered?.SceneObject);
        }
    }

    /// <summary>The first object from this one upwards that has a working handler of the kind.</summary>
    internal static SceneObject? Nearest<T>(SceneObject? from)
    {
        for (; from is not null; from = from.Parent)
        {
            for (int i = 0; i < from.Components.Count; i++)
            {
                if (from.Components[i] is T and Component { IsWorking: true })
                {
                    return from;
                }
            }
        }

        return null;
    }

    internal static void Send<T>(SceneObject? target, Action<T> send)
    {
        foreach (var component in target?.Components ?? [])
        {
            if (component is T handler && component.IsWorking)
            {
                Log.Guard(() => send(handler));
            }
        }
    }

    private static void TurnWheel(SceneObject? from)
    {
        while (Nearest<IWheelHandler>(from) is { } target && !target.Require<IWheelHandler>().OnWheel(Input.Wheel))
        {
            from = target.Parent;
        }
    }

    private static void UpdateHover()
    {
        var target = Nearest<IHoverHandler>(Hovered?.SceneObject);
        if (target == hoverTarget)
        {
            return;
        }

        Send<IHoverHandler>(hoverTarget, handler => handler.OnHover(false));
        hoverTarget = target;
        Send<IHoverHandler>(target, handler => handler.OnHover(true));
    }

    private static Widget? HitTest(Widget widget, Vector2 inParent)
    {
        if (widget.IgnoresPointer || (!widget.BlocksPointer && widget.Children.Count == 0)
            || !Matrix3x2.Invert(widget.ToParent, out var inverse))
        {
            return null;
        }

        var point = Vector2.Transform(inParent, inverse);
        bool inside = Area.Of(widget.ArrangedSize).Contains(point);
        if (widget.ClipsChildren && !inside)
        {
            return null;
        }

        var children = widget.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (HitTest(children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return inside && widget.BlocksPointer ? widget : null;
    }
}
