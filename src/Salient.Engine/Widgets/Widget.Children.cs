namespace Salient.Engine.Widgets;

// Which children are shown, and in what order. A layer may hold hundreds of them, and one coming, going or being switched on
// or off is common, so such a change only puts that child in or takes it out. Anything else collects them all again.
public partial class Widget
{
    private readonly List<Widget> children = [];
    private readonly List<Widget> flowing = [];
    private bool childrenStale = true;
    private int nextSiblingKey;

    /// <summary>Grows with the place among the children of <see cref="keyedBy"/>, which gave it.</summary>
    private int siblingKey;

    private Widget? keyedBy;

    // An object that was given a widget only once it had a parent is a new child to the parent's widget.
    internal override void Attached() => Parent?.ChildrenChanged();

    internal override void ChildrenChanged()
    {
        childrenStale = true;
        Invalidate();
    }

    internal override void ChildChanged(SceneObject child, ChildChange change)
    {
        // A child without a widget is in no list, but a layout is asked for as ever.
        if (child.Get<Widget>() is not { } widget)
        {
            Invalidate();
            return;
        }

        if (!childrenStale && !Follow(widget, change))
        {
            childrenStale = true;
        }

        if (change == ChildChange.Removed)
        {
            // Its new parent places it, if it has one; a hidden container would otherwise hold every child that passed through.
            ForgetChildToPlace(widget);
            arrangeStale |= !PlacesChildrenApart;
        }

        if (childrenStale)
        {
            Invalidate();
            return;
        }

        Invalidate(from: change == ChildChange.Removed ? this : widget);
    }

    private void CollectChildren()
    {
        if (!childrenStale)
        {
            return;
        }

        childrenStale = false;
        children.Clear();
        flowing.Clear();
        nextSiblingKey = 0;
        foreach (var child in SceneObject.Children)
        {
            if (child.Get<Widget>() is not { } widget)
            {
                continue;
            }

            widget.TakeKeyFrom(this);
            if (!child.ActiveSelf)
            {
                continue;
            }

            int place = children.Count;
            while (place > 0 && children[place - 1].Order > widget.Order)
            {
                place--;
            }

            children.Insert(place, widget);
            if (!widget.Floating)
            {
                flowing.Add(widget);
            }
        }
    }

    private void TakeKeyFrom(Widget parent)
    {
        keyedBy = parent;
        siblingKey = parent.nextSiblingKey++;
    }

    /// <summary>Brings the collected children up to date after a change of one of them; false where it cannot.</summary>
    private bool Follow(Widget widget, ChildChange change)
    {
        if (change == ChildChange.Appended)
        {
            widget.TakeKeyFrom(this);
        }

        if (widget.keyedBy != this)
        {
            return false;
        }

        return (change, widget.SceneObject.ActiveSelf) switch
        {
            (ChildChange.Removed, true) or (ChildChange.Switched, false) => Take(widget),
            (ChildChange.Appended, true) or (ChildChange.Switched, true) => Insert(widget),
            _ => true, // a hidden child came or went
        };
    }

    private bool Insert(Widget widget) =>
        Insert(children, widget, byOrder: true) && (widget.Floating || Insert(flowing, widget, byOrder: false));

    private bool Take(Widget widget) =>
        Take(children, widget, byOrder: true) && (widget.Floating || Take(flowing, widget, byOrder: false));

    private static bool Insert(List<Widget> list, Widget widget, bool byOrder)
    {
        int place = LowerBound(list, widget, byOrder);
        if (place < list.Count && list[place] == widget)
        {
            return false;
        }

        list.Insert(place, widget);
        return true;
    }

    private static bool Take(List<Widget> list, Widget widget, bool byOrder)
    {
        int place = LowerBound(list, widget, byOrder);
        if (place == list.Count || list[place] != widget)
        {
            return false;
        }

        list.RemoveAt(place);
        return true;
    }

    /// <summary>The first place in the list whose widget does not come before this one.</summary>
    private static int LowerBound(List<Widget> list, Widget widget, bool byOrder)
    {
        int low = 0;
        int high = list.Count;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (ComesBefore(list[middle], widget, byOrder))
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        return low;
    }

    // The flowing children keep the sibling order; the drawn ones are sorted by their order first.
    private static bool ComesBefore(Widget first, Widget second, bool byOrder) =>
        byOrder && first.Order != second.Order ? first.Order < second.Order : first.siblingKey < second.siblingKey;
}
