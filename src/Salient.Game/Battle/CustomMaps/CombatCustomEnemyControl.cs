namespace Salient.Game.Battle;

/// <summary>Runs a custom map's waves on the battle tick. A wave that is done starts the waiting waves that it calls.</summary>
public sealed class CombatCustomEnemyControl : UnitBase
{
    private List<CombatCustomEnemyUnit> waiting = [];
    private List<CombatCustomEnemyUnit> running = [];

    /// <summary>Reads the map's waves. Throws <see cref="FormatException"/> for a malformed one.</summary>
    public void InitData(string text)
    {
        var waves = MapWave.ParseList(text).ConvertAll(wave => new CombatCustomEnemyUnit(wave));
        running = waves.FindAll(wave => wave.IsStart);
        waiting = waves.FindAll(wave => !wave.IsStart);
    }

    /// <summary>The waves start counting.</summary>
    public override void Init()
    {
        base.Init();
        IsControl = true;
    }

    public override void VSMove()
    {
        for (var index = 0; index < running.Count;)
        {
            var wave = running[index];
            if (wave.IsDone)
            {
                running.RemoveAt(index);
                Array.ForEach(wave.CallIDs, Call);
            }
            else
            {
                wave.Tick();
                index++;
            }
        }
    }

    private void Call(string id)
    {
        running.AddRange(waiting.Where(wave => wave.ID == id));
        waiting.RemoveAll(wave => wave.ID == id);
    }
}
