/*
 * Carries one press through to its release, click or drag. Pointer calls Begin once and Continue
 * in each later frame until IsOver, which it checks a frame later so that the press still counts
 * in the frame of release. The object pressed is chosen at the start, the drag target only once
 * the pointer has moved far enough.
 */
namespace Salient.Engine.Widgets;

/// <summary>One press of the left button on the interface, from going down to letting go.</summary>
internal sealed class Press(Widget hit)
{
    /// <summary>In pixels; a hand that trembles less than this still clicks.</summary>
    private const float DragThreshold = 8;

    private readonly Vector2 start = Input.Pointer;
    private readonly SceneObject? pressed = Pointer.Nearest<IPressHandler>(hit);
    private Vector2 last = Input.Pointer;
    private SceneObject? dragged;
    private bool movedAway;
    private int useOfPressed;

    public bool IsOver { get; private set; }

    /// <summary>
    /// Only a drag event moves the last position, so without a drag OnRelease and OnClick get the
    /// whole way since the press.
    /// </summary>
    private PointerEvent Event => new(Input.Pointer, Input.Pointer - last, start);

    public void Begin()
    {
        useOfPressed = pressed?.Deactivations ?? 0;
        Pointer.Send<IPressHandler>(pressed, handler => handler.OnPress(Event));
    }

    public void Continue(Widget? under)
    {
        if (!movedAway && Vector2.Distance(Input.Pointer, start) > DragThreshold)
        {
            // The target is sought only once. If none is found, the press can still end as a
            // click, however far it moved.
            movedAway = true;
            dragged = FindDragTarget();
            Pointer.Send<IDragHandler>(dragged, handler => handler.OnDragBegin(Event));
        }

        if (dragged is not null && Input.Pointer != last)
        {
            Pointer.Send<IDragHandler>(dragged, handler => handler.OnDrag(Event));
            last = Input.Pointer;
        }

        if (!Input.IsHeld(Key.MouseLeft))
        {
            End(under);
        }
    }

    private void End(Widget? under)
    {
        IsOver = true;
        // Comes before the check below, so that a drag gets its end even if the pressed object was
        // reused.
        Pointer.Send<IDragHandler>(dragged, handler => handler.OnDragEnd(Event));

        // A pooled row that was refilled under the finger is no longer the thing that was pressed.
        if (pressed is null || pressed.Deactivations != useOfPressed)
        {
            return;
        }

        // Decided before OnRelease, whose handler may change what is working.
        bool clicked = dragged is null && Pointer.Nearest<IPressHandler>(under?.SceneObject) == pressed;
        Pointer.Send<IPressHandler>(pressed, handler => handler.OnRelease(Event));
        if (clicked)
        {
            Pointer.Send<IPressHandler>(pressed, handler => handler.OnClick(Event));
        }
    }

    private SceneObject? FindDragTarget()
    {
        for (var node = hit.SceneObject; node is not null; node = node.Parent)
        {
            // Dragging is tested before KeepsDrag, so a pressed object that takes drags itself
            // gets them.
            if (node.Components.OfType<IDragHandler>().Any(handler => handler.TakesDrag))
            {
                return node;
            }

            if (node == pressed && node.Components.OfType<IPressHandler>().Any(handler => handler.KeepsDrag))
            {
                break;
            }
        }

        return null;
    }
}
