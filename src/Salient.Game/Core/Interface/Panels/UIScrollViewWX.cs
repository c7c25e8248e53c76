/*
 * Moves all items with the pointer while it is pressed and recycles them at the ends. FirstFrame
 * records the resting places, against which EachFrame checks the first and last item after each
 * move. The list must not be empty, and Wrap reorders it so that it stays sorted by place.
 */
namespace Salient.Game.Core;

/// <summary>An endless list: anchored items follow the pointer, and one that leaves at one end comes back at the other.</summary>
/// <param name="items">From the top or the right, one item's size apart.</param>
public sealed class UIScrollViewWX(Axis axis, List<Widget> items) : Component, IPressHandler
{
    private bool isClick;
    private float pointStart;
    private float pointTop;
    private float pointBottom;
    private float size;

    public IReadOnlyList<Widget> ItemList => items;

    public void OnPress(PointerEvent pointer) => (isClick, pointStart) = (true, pointer.Position[(int)axis]);

    public void OnRelease(PointerEvent pointer) => isClick = false;

    protected override void FirstFrame() =>
        (pointTop, pointBottom, size) = (PlaceOf(items[0]), PlaceOf(items[^1]), items[0].Size[(int)axis]);

    protected override void EachFrame()
    {
        if (!isClick)
        {
            return;
        }

        // Pointer positions are in screen pixels, item places in canvas units.
        float delta = (Input.Pointer[(int)axis] - pointStart) / Canvas.ScaleFactor;
        pointStart = Input.Pointer[(int)axis];
        foreach (var item in items)
        {
            Move(item, PlaceOf(item) + delta);
        }

        // With items at 0, -100 and -200, a drag of 101 puts the first at 101, past 0 + 100, so it
        // moves to -99 - 100 = -199.
        if (PlaceOf(items[0]) > pointTop + size)
        {
            Wrap(from: 0, to: items.Count - 1, PlaceOf(items[^1]) - size);
        }
        else if (PlaceOf(items[^1]) < pointBottom - size)
        {
            Wrap(from: items.Count - 1, to: 0, PlaceOf(items[0]) + size);
        }
    }

    private void Wrap(int from, int to, float place)
    {
        var item = items[from];
        Move(item, place);
        items.RemoveAt(from);
        items.Insert(to, item);
    }

    private float PlaceOf(Widget item) => item.AnchoredPosition[(int)axis];

    private void Move(Widget item, float place) => item.AnchoredPosition = item.AnchoredPosition.WithElement((int)axis, place);
}
