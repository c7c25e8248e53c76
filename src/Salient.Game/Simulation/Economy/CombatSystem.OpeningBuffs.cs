/*
 * Turns research steps and difficulty into buff texts and passes them to AddBuff, which applies
 * them to a camp's totals. Init must build the totals before it calls InitRdve, because GetBD
 * indexes them by camp. HP and Att entries add up and ResCD multiplies, so a second run on the
 * same totals would count them twice.
 */
namespace Salient.Game.Simulation;

// A card battle opens with the account's research on the player's side and the level's difficulty on every other.
public sealed partial class CombatSystem
{
    private const float BonusPerStep = 0.04f;
    private const string EasyModeBuffs = "Att=0.15=0 Att=0.2=1 Att=0.2=2 HP=0.2=1 HP=0.2=2";

    private static readonly (EntityType Type, ResearchLine Line)[] ResearchedClasses =
    [
        (EntityType.Walk, ResearchLine.Infantry),
        (EntityType.Car, ResearchLine.Vehicles),
        (EntityType.Build, ResearchLine.Buildings),
    ];

    private static void InitRdve()
    {
        AddResearchBuffs();
        AddDifficultyBuffs();
    }

    // Research steps raise health and attack in turn, health first.
    private static void AddResearchBuffs()
    {
        foreach ((EntityType type, ResearchLine line) in ResearchedClasses)
        {
            int steps = line.StepsResearched();
            // Integer division splits the steps: 5 steps give health 6 / 2 = 3 bonuses (0.12) and
            // attack 5 / 2 = 2 (0.08).
            AddStrength(PlayerControl.ControlCamp, type, (steps + 1) / 2 * BonusPerStep, steps / 2 * BonusPerStep);
        }

        float incomePeriod = ResearchLine.IncomeSpeed.StepsResearched() * (GlobalSystem.GameCombatEvolveResADD * -0.01f) + 1;
        AddBuff(PlayerControl.ControlCamp, $"ResCD={incomePeriod}");
    }

    private static void AddDifficultyBuffs()
    {
        float edge = GlobalSystem.LevelDifficulty switch
        {
            LevelDifficultyType.normal => 0,
            LevelDifficultyType.hard => 0.2f,
            LevelDifficultyType.hell => 0.5f,
            _ => -0.2f,
        };
        // Only the fallback arm is negative; there the player gains these buffs and the other
        // camps are weakened as well.
        if (edge < 0)
        {
            AddBuff(PlayerControl.ControlCamp, EasyModeBuffs);
        }

        float level = EntitySystem.GameLevenData?.GetDataF(GameLevenDataRttType.level2) ?? 1;
        // Health rises on odd levels only, attack by half a bonus per level: level 3 on normal
        // gives 0.08 and 0.06.
        float health = edge + (int)((level + 1) * 0.5f) * BonusPerStep;
        float attack = edge + level * 0.5f * BonusPerStep;
        // Starts at Null, so that camp's totals are raised too.
        for (var camp = EntityCampType.Null; (int)camp < UnitSystem.PlayerNumber; camp++)
        {
            if (camp == PlayerControl.ControlCamp)
            {
                continue;
            }

            foreach ((EntityType type, _) in ResearchedClasses)
            {
                AddStrength(camp, type, health, attack);
            }
        }
    }

    private static void AddStrength(EntityCampType camp, EntityType type, float health, float attack) =>
        AddBuff(camp, $"HP={health}={(int)type} Att={attack}={(int)type}");
}
