/*
 * Shows one event at a time and turns the form back into a new event record. The theme control
 * calls Init to open an event, Commit to replace it with one made from the inputs, and Clear when
 * none is open. OfferChoices supplies the pickers, and OnChangedEnd fits the visible fields and
 * the map picker to the chosen kind.
 */
using Field = Salient.Game.Campaign.USWarRoadThemeEventDataType;
using Kind = Salient.Game.Campaign.USWarRoadThemeEventType;

namespace Salient.Game.Campaign;

/// <summary>The form of one event.</summary>
public sealed class USMapEditWarRoadThemeEventControl : Component
{
    internal readonly Dictionary<Field, TextField> Inputs = [];
    internal Dropdown KindDropdown = null!;
    internal Dropdown ConditionDropdown = null!;
    internal Widget Form = null!;
    internal Widget Hint = null!;
    internal Widget FollowUpPage = null!;
    internal Widget MapPage = null!;
    internal IdPicker FollowUpPicker = null!;
    internal IdPicker UnitPicker = null!;
    internal IdPicker MapPicker = null!;

    /// <summary>
    /// Kept because each change of kind may have to list the stores again.
    /// </summary>
    private string stores = "";

    /// <summary>The event shown, if any.</summary>
    public WarRoadEventData? Data { get; private set; }

    private Kind ChosenKind => (Kind)KindDropdown.Value;

    public void Init(WarRoadEventData shown)
    {
        Data = shown;
        (Form.Visible, Hint.Visible) = (true, false);
        // A type that is no number shows as 0, the ordinary kind, and the next commit saves it so:
        // "abc" becomes "0".
        KindDropdown.SetSilently(shown.Whole(Field.Type) ?? 0);
        ConditionDropdown.SetSilently(shown.Whole(Field.IfType) ?? 0);
        foreach (var (field, input) in Inputs)
        {
            input.Text = shown.GetData(field);
        }

        OnChangedEnd();
    }

    public void Clear() => (Data, Form.Visible, Hint.Visible) = (null, false, true);

    /// <summary>Makes an event of what the form holds, and goes on showing that one.</summary>
    public WarRoadEventData Commit() => Data = new WarRoadEventData(GetDataString());

    /// <summary>Stores and battles name a store or a map; only the other kinds have follow-ups.</summary>
    public void OnChangedEnd()
    {
        MapPage.Visible = ChosenKind is Kind.StoreEvent or Kind.Combat;
        // Hiding a field does not empty it; its text is still saved with the event.
        FollowUpPage.Visible = !MapPage.Visible;
        // A store row writes a separator after each of its five fields, so store[1] exists even
        // for a store without a name. Maps without a header are left out.
        MapPicker.Offer(ChosenKind == Kind.StoreEvent
            ? PackText.Records(stores).Select(PackText.Fields).Select(store => (store[0], $"{store[0]} {store[1]}"))
            : MapFolder.List().Where(map => map.Header is not null).Select(map => (map.Id, map.Header!.Name)));
    }

    /// <summary>Fills the lists from which ids can be picked in place of typing them.</summary>
    internal void OfferChoices(IEnumerable<WarRoadEventData> events, string storeRecords)
    {
        // Has to be set before OnChangedEnd, which reads it for the map picker.
        stores = storeRecords;
        FollowUpPicker.Offer(events.Select(each => (each.ID, each.Name)));
        UnitPicker.Offer(EntitySystem.GetUnitDataStrs().Select(id => (id, $"{id} {new UnitCardData(id).Name}")));
        OnChangedEnd();
    }

    private string GetDataString()
    {
        foreach (var input in Inputs.Values)
        {
            input.Text = USMapEditSetControl.ReplaceNoSpace(input.Text);
        }

        // Fields are told apart only by position, so they are written in enum order, without End,
        // which is just their number.
        return PackText.OfFields(Enum.GetValues<Field>().Where(field => field != Field.End).Select(field => field switch
        {
            Field.ID => Data!.ID,
            Field.Type => $"{KindDropdown.Value}",
            Field.Author => ServerSystem.GetUserName(),
            Field.IfType => $"{ConditionDropdown.Value}",
            _ => Inputs[field].Text,
        }));
    }
}
