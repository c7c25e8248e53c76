namespace Salient.Game.Core;

/// <summary>The vector icons, by the names of their files.</summary>
public static class Icons
{
    public const string Folder = "UI/Sprite/Icon/";

    private const int HighestRank = 7;

    private static readonly string[] Currencies = ["gold", "diamond", "fragment-1", "fragment-2", "merit"];

    public static Sprite? Get(string name) => Resources.Load<Sprite>(Folder + name);

    /// <summary>The emblem of an army; a deck of mixed cards has the first army's.</summary>
    public static Sprite? Army(EntityUnitCardCampType army) => Get($"army-{Math.Max(0, (int)army)}");

    /// <param name="tier">Rank points divided by 1000.</param>
    public static Sprite? Rank(int tier) => Get($"rank-{Math.Clamp(tier, 0, HighestRank)}");

    /// <param name="index">0 for rmb1 (gold) to 4 for rmb5 (merit).</param>
    public static Sprite? Currency(int index) => Get(Currencies[index]);
}
