/*
 * Decides what is selected, which object is held and which one the inspectors show. New selections
 * go through Select, which sets the list, the remembered places, Held and NowUnit together; LetGo
 * is a Select of nothing. Held and NowUnit can differ once the selection list has handed the
 * handles to another object. While the box tool is active, UpdateBox runs each frame and selects
 * when the button is let go.
 */
using Filter = Salient.Game.MapEditor.USMapEidtToolPageFiltrateType;
using Item = Salient.Game.MapEditor.USMapEditBuildingItem;
using Page = Salient.Game.MapEditor.USMapEidtToolPageType;

namespace Salient.Game.MapEditor;

/// <summary>What a click may select. Road2 stands for the props.</summary>
public enum USMapEidtToolPageFiltrateType { All, Unit, Screen, ScreenZS, Interaction, Moutain, Road, FX, Road2 }

// Selecting: by click, by box and from the selection list.
public sealed partial class USMapEditBuildControl
{
    /// <summary>
    /// The index, from 0, of the effects tab on the ScreenZS page; it has to change if those tabs
    /// are reordered.
    /// </summary>
    private const int EffectsFolder = 4;

    /// <summary>
    /// Where the objects stood when they were selected, for OnClickCancel to put them back.
    /// </summary>
    private List<Stand> remembered = [];
    private Vector2? boxStart;

    public List<Item> UnitClickList { get; private set; } = [];

    /// <summary>The object that the inspectors show.</summary>
    public Item? NowUnit { get; private set; }

    public Filter ClickFiltrateType { get; set; }

    /// <summary>Observing: clicks select nothing.</summary>
    public bool IsView { get; private set; }

    /// <summary>The box tool waits for its drag.</summary>
    public bool IsBoxClick { get; private set; }

    public void OnClickView() => IsView = !IsView;

    public void OnBoxClickStart()
    {
        CancelPick();
        IsBoxClick = true;
    }

    /// <summary>Gives the handles to another object of the selection. The inspectors stay with the one they show.</summary>
    public void OnOrderClickUnit(Item item) => Held = item;

    public void OnOrderRemoveUnit(Item item)
    {
        UnitClickList.Remove(item);
        if (item == Held && UnitClickList.Count == 0)
        {
            OnClickCancel();
        }
        else if (item == Held)
        {
            // Selecting the rest anew gives the handles to its first object and remembers the
            // places as they are now.
            Select(UnitClickList);
        }
        else
        {
            Editor.IHC.Init(UnitClickList);
            // The inspectors must not keep showing the removed object, so the held one takes its
            // place.
            Inspect(item == NowUnit ? Held : NowUnit);
        }
    }

    public void OnOrderDeleteUnit(Item item)
    {
        // By the time the removal may restore remembered places, this object is gone, and
        // Stand.Restore passes over it.
        Delete(item);
        OnOrderRemoveUnit(item);
    }

    private void Select(List<Item> items)
    {
        UnitClickList = items;
        remembered = items.ConvertAll(item => new Stand(item));
        Held = items.FirstOrDefault();
        (IsRotating, gesture) = (false, Gesture.None);
        PlayerControl.IsEntityControl = Held is not null;
        Editor.IHC.Init(items);
        Inspect(Held);
    }

    private void LetGo() => Select([]);

    private void Inspect(Item? item)
    {
        NowUnit = item;
        Editor.MTInfo.ShowUnitInfo(item);
    }

    private void SelectUnderPointer()
    {
        // The filter is applied to the hits from near to far, so a rejected object does not hide
        // an accepted one behind it.
        var nearest = Physics.RaycastAll(PointerRay, Reach, LayerEnum.MapEditBuilding.Mask())
            .OrderBy(hit => hit.Distance)
            .Select(hit => hit.SceneObject.Require<Item>())
            .FirstOrDefault(PassesFilter);
        if (nearest is not null)
        {
            Select([nearest]);
        }
    }

    /// <summary>
    /// The switch is evaluated before the comparison: it names the one filter an object belongs to.
    /// A mountain thus answers to Moutain and not to Screen, and roads and props are sorted out
    /// before the tab index is looked at.
    /// </summary>
    private bool PassesFilter(Item item) => ClickFiltrateType == Filter.All || ClickFiltrateType == item.PageType switch
    {
        Page.Unit => Filter.Unit,
        Page.Interaction => Filter.Interaction,
        Page.Screen => item.Folder == PaletteFolder.Mountains ? Filter.Moutain : Filter.Screen,
        _ when item.Folder == PaletteFolder.Roads => Filter.Road,
        _ when item.Folder == PaletteFolder.Props => Filter.Road2,
        _ => item.PageIndex == EffectsFolder ? Filter.FX : Filter.ScreenZS,
    };

    private void UpdateBox()
    {
        if (Input.WasPressed(InputSystem.mouseDownLeft) && !PlayerControl.GetIsUI())
        {
            boxStart = Input.Pointer;
        }

        // After a press on the interface there is still no start, and the tool goes on waiting.
        if (boxStart is not { } start)
        {
            return;
        }

        CameraControl.DrawCameraEntity(start, Input.Pointer);
        if (!Input.IsHeld(InputSystem.mouseDownLeft))
        {
            (IsBoxClick, boxStart) = (false, null);
            CameraControl.OrderDrawEnd();
            SelectInBox(Rect.Between(start, Input.Pointer));
        }
    }

    private void SelectInBox(Rect box)
    {
        // An object that is still fresh from the palette would be lost between the hand and the map.
        if (Held is { IsPlaced: false })
        {
            OnClickStart();
        }

        // Z above 0 leaves out objects behind the camera. An object's position has to lie strictly
        // inside, so a click without a drag finds nothing.
        var inside = UnitLits.FindAll(item => Camera.Main!.WorldToScreen(item.Position) is { Z: > 0 } seen
            && seen.X > box.Min.X && seen.X < box.Max.X && seen.Y > box.Min.Y && seen.Y < box.Max.Y);
        if (inside.Count > 0)
        {
            Select(inside);
            return;
        }

        // An empty box clears the list but leaves the held object its handles, which is why
        // OnClickCopy falls back on Held when the list is empty.
        UnitClickList = inside;
        Editor.IHC.Init(inside);
    }
}
