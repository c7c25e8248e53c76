/*
 * Maps pointer positions to the view's progress and progress back to a place for the handle.
 * OnPress stores where the handle was gripped, and OnDrag subtracts that grip to get the new
 * Value. PlaceHandle does the reverse for a given progress. Lengths are worked out from the
 * arranged size and View at each read, so View must be set first.
 */
namespace Salient.Engine.Widgets;

/// <summary>The bar beside a <see cref="ScrollView"/>: shows which part is in view, and moves it when dragged.</summary>
public sealed class Scrollbar : Image, IPressHandler, IDragHandler
{
    private const float ShortestHandle = 48;

    /// <summary>How far along the handle it was taken.</summary>
    private float grip;

    public Scrollbar() => BlocksPointer = true;

    public ScrollView View { get; set; } = null!;

    public Sprite? HandleSprite
    {
        get => Handle.Sprite;
        set => Handle.Sprite = value;
    }

    /// <summary>0 at the start of the list, 1 at its end.</summary>
    public float Value
    {
        get => View.Progress;
        set => View.Progress = value;
    }

    private Image Handle
    {
        get
        {
            if (field is null)
            {
                Add(field = Create<Image>("Handle"));
            }

            return field;
        }
    }

    private float Length => ArrangedSize[(int)View.Axis];

    /// <summary>
    /// The outer Min keeps the handle within a bar shorter than 48, so Travel cannot turn negative.
    /// At Length 200 a share of 0.1 gives 48, not 20.
    /// </summary>
    private float HandleLength => Math.Min(Length, Math.Max(ShortestHandle, Length * View.ShareInView));

    private float Travel => Length - HandleLength;

    public void OnPress(PointerEvent pointer)
    {
        // Value * Travel is the handle's near edge. A grip outside the handle means the bar itself
        // was pressed, so the handle's middle jumps there.
        grip = Along(pointer) - Value * Travel;
        if (grip < 0 || grip > HandleLength)
        {
            grip = HandleLength / 2;
            OnDrag(pointer);
        }
    }

    public void OnDrag(PointerEvent pointer) => Value = Travel > 0 ? (Along(pointer) - grip) / Travel : 0;

    internal void PlaceHandle(float progress)
    {
        if (View.Axis == Axis.Vertical)
        {
            // Y grows upward but progress runs down from the top, hence 1 - progress; Along flips
            // the same way.
            Handle.Place(new Vector2(0, (1 - progress) * Travel), ArrangedSize with { Y = HandleLength });
        }
        else
        {
            Handle.Place(new Vector2(progress * Travel, 0), ArrangedSize with { X = HandleLength });
        }
    }

    private protected override bool PlacesChildrenApart => false;

    private protected override void ArrangeChildren()
    {
    }

    private float Along(PointerEvent pointer)
    {
        var point = ScreenToLocal(pointer.Position);
        return View.Axis == Axis.Vertical ? Length - point.Y : point.X;
    }
}
