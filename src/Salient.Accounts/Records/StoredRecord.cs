namespace Salient.Accounts;

/// <summary>A part of an account as it is stored: record text keyed by the members of <typeparamref name="TField"/>.</summary>
public abstract class StoredRecord<TField>(string text) where TField : struct, Enum
{
    private readonly DataPacket packet = new(text, ';', ',');

    public string GetDataStr() => packet.GetDataStr();

    protected string Text(TField field) => packet.GetData(field);

    /// <summary>A field that an older version did not write reads as 0.</summary>
    protected int Number(TField field) => int.TryParse(Text(field), out var number) ? number : 0;

    protected void Set(TField field, string value) => packet.SetData(field, DecodeClass.Replace(value));

    protected void Set(TField field, int value) => packet.SetData(field, value.ToString());
}
