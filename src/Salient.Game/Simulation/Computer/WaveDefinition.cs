namespace Salient.Game.Simulation;

/// <summary>One wave of a level objective, as its table row describes it.</summary>
/// <param name="Id">The row id.</param>
/// <param name="Units">The units that the wave draws from.</param>
/// <param name="Odds">Each unit's chance per attempt; an attempt beyond their sum spawns nothing.</param>
/// <param name="Number">How many units it spawns.</param>
/// <param name="Interval">Seconds between attempts.</param>
/// <param name="WaitsUntilCleared">Whether the countdown waits for the camp to lose its last unit.</param>
/// <param name="SpawnPoints">The objective's spawn points, used in turn.</param>
/// <param name="NextTime">Seconds of countdown to the next wave.</param>
/// <param name="NextText">The countdown's text, with a place for the time.</param>
public sealed record WaveDefinition(
    string Id, string[] Units, float[] Odds, float Number, float Interval, bool WaitsUntilCleared, int[] SpawnPoints,
    float NextTime, string NextText)
{
    public static WaveDefinition Parse(string rowText)
    {
        var row = new DataPacket(rowText, ';', ',');
        return new WaveDefinition(
            row.GetData(CombatModeOneDefType.ID),
            ListOf(CombatModeOneDefType.Units),
            [.. ListOf(CombatModeOneDefType.Odds).Select(float.Parse)],
            row.GetDataF(CombatModeOneDefType.Number),
            row.GetDataF(CombatModeOneDefType.Int),
            row.GetDataF(CombatModeOneDefType.Wait) != 0,
            [.. ListOf(CombatModeOneDefType.RPoints).Select(int.Parse)],
            row.GetDataF(CombatModeOneDefType.NextTime),
            row.GetData(CombatModeOneDefType.NextText));

        string[] ListOf(CombatModeOneDefType field) => row.GetData(field).Split(' ', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>The unit that a draw between 0 and 1 stands for, if any.</summary>
    public string? UnitFor(float draw)
    {
        float sum = 0;
        for (int i = 0; i < Odds.Length; i++)
        {
            sum += Odds[i];
            if (sum >= draw)
            {
                return Units[i];
            }
        }

        return null;
    }

    public string CountdownText(float elapsed) =>
        NextText.Replace("<TIME>", $"<color=red>{Mathc.GetStrToTime((int)(NextTime - elapsed))}</color>");
}
