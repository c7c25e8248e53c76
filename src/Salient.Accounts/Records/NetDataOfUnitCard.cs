namespace Salient.Accounts;

/// <summary>One owned unit card with its level and the fragments held towards the next, written "id=level=fragments".</summary>
public sealed class NetDataOfUnitCard(string id, int number, int level)
{
    /// <summary>A level or fragment count that is missing or not a number is 1.</summary>
    public NetDataOfUnitCard(string text) : this(text.Split('=', StringSplitOptions.RemoveEmptyEntries))
    {
    }

    private NetDataOfUnitCard(string[] pieces) : this(pieces.FirstOrDefault(""), NumberOrOne(pieces, 2), NumberOrOne(pieces, 1))
    {
    }

    public string ID { get; } = id;

    public int Level { get; private set; } = level;

    public int Number { get; private set; } = number;

    /// <summary>The fragments that the next level takes.</summary>
    public int GetLevelUpNumber() => (Level + 1) * (Level + 1);

    public bool GetLevelUpState() => Number >= GetLevelUpNumber();

    /// <summary>The gold that the next level costs.</summary>
    public int GetLevelUpNumberOfRMB() => Level * Level * 200 + 800;

    /// <summary>Spends the fragments; testing and charging is the caller's job.</summary>
    public void OrderLevelUp()
    {
        Number -= GetLevelUpNumber();
        Level++;
    }

    public void AddNumber(int count) => Number += count;

    public string GetDataString() => $"{ID}={Level}={Number}";

    private static int NumberOrOne(string[] pieces, int index) =>
        int.TryParse(pieces.ElementAtOrDefault(index), out var number) ? number : 1;
}
