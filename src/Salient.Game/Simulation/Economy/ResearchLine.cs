namespace Salient.Game.Simulation;

/// <summary>The account's research lines, in the order of its record.</summary>
public enum ResearchLine
{
    Infantry,
    Vehicles,
    Buildings,
    Resources,
    Population,
    IncomeSpeed,
}

/// <summary>How far the account's research has come.</summary>
public static class ResearchProgress
{
    /// <summary>The levels gained beyond the first; 0 for a line that the account lacks.</summary>
    public static int StepsResearched(this ResearchLine line) =>
        int.TryParse(ServerSystem.GetUserOfRdveDatas().ElementAtOrDefault((int)line), out int level) ? level - 1 : 0;
}
