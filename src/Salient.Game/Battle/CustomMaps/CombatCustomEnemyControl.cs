namespace Salient.Game.Battle;

/// <summary>Runs a custom map's waves on the battle tick. A wave that is done starts the waiting waves that it calls.</summary>
public sealed class CombatCustomEnemyControl : UnitBase
{
    // The waves that wait to be called, and those that run.
    private List<CombatCustomEnemyUnit> enemyList = [];
    private List<CombatCustomEnemyUnit> nowEnemyList = [];

    /// <summary>Reads the map's waves. Throws <see cref="FormatException"/> for a malformed one.</summary>
    public void InitData(string text)
    {
        var waves = MapWave.ParseList(text).ConvertAll(wave => new CombatCustomEnemyUnit(wave));
        nowEnemyList = waves.FindAll(wave => wave.IsStart);
        enemyList = waves.FindAll(wave => !wave.IsStart);
    }

    /// <summary>The waves start counting.</summary>
    public override void Init()
    {
        base.Init();
        IsControl = true;
    }

    public override void VSMove()
    {
        for (var index = 0; index < nowEnemyList.Count;)
        {
            var wave = nowEnemyList[index];
            if (wave.IsDone)
            {
                nowEnemyList.RemoveAt(index);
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
        nowEnemyList.AddRange(enemyList.Where(wave => wave.ID == id));
        enemyList.RemoveAll(wave => wave.ID == id);
    }
}
