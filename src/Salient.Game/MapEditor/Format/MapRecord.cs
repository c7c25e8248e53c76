using System.Globalization;
using System.Runtime.CompilerServices;

namespace Salient.Game.MapEditor;

/// <summary>
/// A row of texts inside a map file. The texts are kept as they were typed, so the editor can show and store any of them through
/// the indexer. The typed properties of the subclasses are the battle's view: they read an empty or absent field as its default
/// and throw <see cref="FormatException"/> for one that is malformed.
/// </summary>
public abstract class MapRecord<TField>(IEnumerable<string> texts) where TField : struct, Enum
{
    private readonly List<string> fields = [.. texts];

    /// <summary>How many fields are stored; older files have fewer.</summary>
    public int FieldCount => fields.Count;

    /// <summary>A field's text, empty when absent. Text that is put in is sanitised.</summary>
    public string this[TField field]
    {
        get => Has(field) ? fields[IndexOf(field)] : "";
        set
        {
            while (!Has(field))
            {
                fields.Add("");
            }

            fields[IndexOf(field)] = Sanitise(field, value);
        }
    }

    public bool Has(TField field) => IndexOf(field) < fields.Count;

    protected virtual string Sanitise(TField field, string text) => USMapEditSetControl.ReplaceNoSpace(text);

    protected string Joined(char separator) => string.Join(separator, fields);

    protected bool Flag(TField field) => this[field] == "1";

    /// <summary>A whole number; without a <paramref name="fallback"/> the field is required.</summary>
    protected int Whole(TField field, int? fallback = null) =>
        this[field] == "" && fallback is { } value ? value : MapText.Whole(this[field]);

    protected float Number(TField field, float? fallback = null) =>
        this[field] == "" && fallback is { } value ? value : MapText.Number(this[field]);

    protected Vector3 Vector(TField field, Vector3? fallback = null) =>
        this[field] == "" && fallback is { } value ? value : MapText.Vector(this[field]);

    protected string[] Items(TField field, char separator = USMapEditSetControl.MapEditSplit3) =>
        this[field].Split(separator, StringSplitOptions.RemoveEmptyEntries);

    protected void Set(TField field, bool value) => this[field] = value ? "1" : "0";

    protected void Set(TField field, int value) => this[field] = value.ToString(CultureInfo.InvariantCulture);

    protected void Set(TField field, float value) => this[field] = MapText.Of(value);

    protected void Set(TField field, Vector3 value) => this[field] = Mathc.ToVector3String(value);

    protected void SetItems<T>(TField field, IEnumerable<T> items, char separator = USMapEditSetControl.MapEditSplit3) =>
        this[field] = string.Join(separator, items);

    private static int IndexOf(TField field) => Unsafe.BitCast<TField, int>(field);
}
