namespace Salient.Engine.Widgets;

/// <summary>The pointer during a press of its left button, in window pixels from the bottom left.</summary>
/// <param name="Delta">The way since the last drag event, or since the press.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

// Any component may implement these. An event goes to the nearest object that handles it, from the widget hit up through its parents.

/// <summary>Is pressed. The release comes to the same handler wherever the pointer then is.</summary>
public interface IPressHandler
{
    /// <summary>Whether a drag that starts here is kept from the list or panel around it.</summary>
    bool KeepsDrag => true;

    void OnPress(PointerEvent pointer)
    {
    }

    void OnRelease(PointerEvent pointer)
    {
    }

    /// <summary>After a release over the same object, unless the press turned into a drag.</summary>
    void OnClick(PointerEvent pointer)
    {
    }
}

public interface IDragHandler
{
    /// <summary>False passes the drag on to the parents.</summary>
    bool TakesDrag => true;

    void OnDragBegin(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

public interface IHoverHandler
{
    void OnHover(bool inside);
}

public interface IWheelHandler
{
    /// <summary>Notches are positive away from the player. False passes them on to the parents.</summary>
    bool OnWheel(float notches);
}
