namespace Salient.Content.Armies;

/// <summary>An army's style and the model of each of its units, by the unit's id in the unit table.</summary>
sealed record Army(string Name, ArmyStyle Style, Dictionary<string, UnitModel> Models)
{
    public static IReadOnlyList<Army> All { get; } =
        [PolishArmy.Army, GermanArmy.Army, SovietArmy.Army, AmericanArmy.Army, BritishArmy.Army];
}
