namespace Salient.Game.Simulation;

/// <summary>The purse of this machine's player. Changes are costs: a positive one is spent, a negative one gained.</summary>
public sealed class CombatData
{
    private const int MostStartingResources = 200;

    public CombatData()
    {
        int researched = GlobalSystem.GameCombatEvolveRes * ResearchLine.Resources.StepsResearched();
        ResCom = ResOil = Math.Clamp(researched, 0, MostStartingResources);
    }

    /// <summary>Command points.</summary>
    public float ResCom { get; private set; }

    public float ResOil { get; private set; }

    /// <summary>Tech points, earned by spending command points.</summary>
    public float ResKJS { get; private set; }

    /// <summary>Whether the player can pay this cost.</summary>
    public bool GetSupportUnit(float res, float oil) => res <= ResCom && oil <= ResOil;

    public bool GettKJS(float kjs) => kjs <= ResKJS;

    public void SetRes(float res, float oil)
    {
        ResCom -= res;
        ResOil -= oil;
        ResKJS += Math.Max(res, 0);
        RefreshDisplay();
    }

    public void SetKJS(float kjs)
    {
        ResKJS -= kjs;
        RefreshDisplay();
    }

    private static void RefreshDisplay() => UISystem.CSS?.USC.RefreshCommandPoint();
}
