using static Salient.Game.Core.EntityUnitCardCampType;

namespace Salient.Game.Menus;

/// <summary>Fills the slots of a ranked match. The computers grow with the player's rank points and win streak.</summary>
public static class RankedSlots
{
    // Chances are in thousandths.
    private const int Lots = 1000;
    private const int ChanceOfStrongerLevel = 100;
    private const int ChancePerStreakWin = 20;

    private const int DecksOfALargeArmy = 3;

    public static SkirmishSlot Player(bool isAssisted) => new(
        ID: 1,
        Team: 0,
        isAssisted ? SkirmishSlot.LowestComputerLevel : SkirmishSlot.PlayerLevel,
        GlobalSystem.CombatCampType,
        GlobalSystem.CombatPvpCampIndex);

    /// <summary>The computer of the slot at a position, counted from 0.</summary>
    public static SkirmishSlot Computer(int index, int team, int points, int streak)
    {
        var army = ArmyOf(points, lot: Mathc.Random(0, Lots));
        bool isStronger = Mathc.Random(0, Lots) < ChanceOfStrongerLevel + streak * ChancePerStreakWin;
        int deck = army is Gem or Usa ? Mathc.Random(0, DecksOfALargeArmy) : 0;
        return new(index + 1, team, GetLevel(points) + Mathc.BoolToInt(isStronger), army, deck);
    }

    /// <summary>The computer level that matches a player's rank points.</summary>
    public static int GetLevel(int points) => points switch
    {
        < 1000 => 2,
        < 3000 => 3,
        < 4000 => 4,
        < 6000 => 5,
        _ => 6,
    };

    private static EntityUnitCardCampType ArmyOf(int points, int lot) => points < NetServerUser.PointsPerTier
        ? lot switch { < 500 => Pol, < 800 => Sov, < 900 => Gem, _ => Usa }
        : lot switch { < 200 => Pol, < 500 => Gem, < 800 => Usa, _ => Sov };
}
