using Item = Salient.Game.MapEditor.USMapEditBuildingItem;

namespace Salient.Game.MapEditor;

/// <summary>The editor's placement tool. This part holds one object at a time, and confirms, copies, deletes and undoes.</summary>
public sealed partial class USMapEditBuildControl(MapStage stage, EditorHandles handles, SceneObject border) : Component
{
    private const float CopyStepsAside = 10;

    private static readonly Vector3 FacingTheCamera = new(0, 180, 0);

    /// <summary>How to undo each recorded step, the latest on top.</summary>
    private readonly Stack<Action> orders = [];

    /// <summary>The objects of the map, in the order in which they were placed and are saved.</summary>
    public List<Item> UnitLits { get; } = [];

    /// <summary>The object that has the handles.</summary>
    public Item? Held { get; private set; }

    public bool IsShowBuildAxis => Held is not null;

    public bool CanUndo => orders.Count > 0;

    /// <summary>How far an object is raised or lowered at a time; copies stand ten steps from their source.</summary>
    public float MoveStep { get; set; } = 0.1f;

    private static USMapEditControl Editor => USMapEditControl.Instance;

    /// <summary>Takes a new object from the palette and holds it in the middle of the view.</summary>
    public void CreateUnit(USMapEidtToolPageType pageType, int pageIndex, string id)
    {
        if (GroundAt(Screen.Size / 2) is not { } middle)
        {
            UISystem.GetTip("请移动镜头到目标点。");
            return;
        }

        HoldNew(pageType, pageIndex, id, Mathc.Vector3Round(middle, 2), FacingTheCamera);
    }

    /// <summary>Confirms the held object where it stands.</summary>
    public void OnClickStart()
    {
        if (Held is { } held)
        {
            Confirm(held);
            LetGo();
        }
    }

    /// <summary>Throws a new object away, or puts a selection back where it was taken.</summary>
    public void OnClickCancel()
    {
        if (Held is { IsPlaced: false })
        {
            Held.SceneObject.DestroyNow();
        }
        else
        {
            remembered.ForEach(place => place.Restore());
        }

        LetGo();
    }

    /// <summary>Deletes the held object only, not the rest of a selection.</summary>
    public void OnClickDelete()
    {
        if (Held is { } held)
        {
            Delete(held);
            LetGo();
        }
    }

    /// <summary>Places a copy beside every selected object, and selects the copies.</summary>
    public void OnClickCopy()
    {
        if (Held is not { } held)
        {
            return;
        }

        Confirm(held);
        var copies = UnitClickList.DefaultIfEmpty(held).Select(CopyOf).ToList();
        copies.ForEach(Place);
        Select(copies);
    }

    public void OnClickMoveUP() => Held?.Position += Vector3.Up * MoveStep;

    public void OnClickMoveDown() => Held?.Position += Vector3.Down * MoveStep;

    /// <summary>Sets the held object down on the ground.</summary>
    public void OnClickMoveRe()
    {
        if (Held is { } held)
        {
            held.Position = held.Position.Flat;
            RecordPlace(held);
        }
    }

    public void OnClickOperRevocation()
    {
        if (orders.TryPop(out var undo))
        {
            undo();
        }
    }

    private void HoldNew(USMapEidtToolPageType pageType, int pageIndex, string id, Vector3 point, Vector3 angles)
    {
        OnClickStart();
        var item = Item.Create(pageType, pageIndex, id);
        item.MoveTo(point, angles);
        Select([item]);
    }

    private Item CopyOf(Item source)
    {
        var copy = Item.Create(source.PageType, source.PageIndex, source.ID);
        copy.MoveTo(source.Position + (Vector3.Right * CopyStepsAside * MoveStep), source.SceneObject.Euler);
        copy.SceneObject.LocalScale = source.SceneObject.LocalScale;
        copy.InitData(source.Adds);
        return copy;
    }

    private void Confirm(Item item)
    {
        item.Position = Mathc.Vector3Round(item.Position, 1);
        RecordPlace(item);
        Place(item);
    }

    private void Place(Item item)
    {
        if (!item.IsPlaced)
        {
            item.IsPlaced = true;
            UnitLits.Add(item);
        }
    }

    // The record is of the place that was confirmed, so it takes a second undo to get back to the place before.
    private void RecordPlace(Item item) => orders.Push(new Stand(item).Restore);

    // Undoing a deletion hands the author a new object of the kind, with a new object's values, to confirm or not.
    private void Delete(Item item)
    {
        if (UnitLits.Remove(item))
        {
            var stand = new Stand(item);
            orders.Push(() => HoldNew(item.PageType, item.PageIndex, item.ID, stand.Point, stand.Angles));
        }

        item.SceneObject.DestroyNow();
    }

    /// <summary>Where an object stood at some moment.</summary>
    private sealed class Stand(Item item)
    {
        public Vector3 Point { get; } = item.Position;

        public Vector3 Angles { get; } = item.SceneObject.Euler;

        public void Restore()
        {
            if (item.Exists() && item.IsPlaced)
            {
                item.MoveTo(Point, Angles);
            }
        }
    }
}
