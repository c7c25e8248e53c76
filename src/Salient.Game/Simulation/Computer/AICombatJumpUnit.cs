namespace Salient.Game.Simulation;

/// <summary>Spawns the waves of a level objective one unit at a time, and counts down to the next.</summary>
public sealed class AICombatJumpUnit : UnitBase
{
    private const float CountdownRefreshSeconds = 1;

    private CombatEntityControl control = null!;
    private WaveDefinition? wave;
    private USToolTips? countdown;
    private float unitsToSpawn;
    private int spawnPointTurn;
    private float timer;
    private float countedSeconds;

    public void Init(CombatEntityControl objective)
    {
        Init();
        IsControl = true;
        control = objective;
    }

    /// <summary>Starts spawning a wave.</summary>
    public void InitCombat(string waveId)
    {
        wave = WaveDefinition.Parse(EntitySystem.GetModeOneDefDataStr(waveId));
        unitsToSpawn = wave.Number;
        timer = 0;
        countedSeconds = 0;
    }

    public override void VSMove()
    {
        if (wave is null)
        {
            return;
        }

        timer += Time.FixedStep;
        if (countdown is not null)
        {
            CountDown(wave, countdown);
        }
        else if (timer > wave.Interval)
        {
            timer -= wave.Interval;
            Think(wave);
        }
    }

    private static string CountdownKey(WaveDefinition wave) => "NextTimeUI/" + wave.Id;

    private void Think(WaveDefinition current)
    {
        if (unitsToSpawn > 0)
        {
            TrySpawn(current);
        }
        else if (!current.WaitsUntilCleared || UnitSystem.GetUnitCount(control.CampType) == 0)
        {
            countdown = UISystem.GetUI<USToolTips>(USToolTips.CountdownPath);
            UISystem.AddToolTips(CountdownKey(current), countdown, DirectionType.Left);
            UISystem.RefreshToolTips(CountdownKey(current), current.CountdownText(countedSeconds));
        }
    }

    private void TrySpawn(WaveDefinition current)
    {
        if (current.UnitFor(Rng.Value) is not { } unitId)
        {
            return;
        }

        if (spawnPointTurn >= current.SpawnPoints.Length)
        {
            spawnPointTurn = 0;
        }

        control.CreateUnit(unitId, current.SpawnPoints[spawnPointTurn++]);
        unitsToSpawn--;
    }

    private void CountDown(WaveDefinition current, USToolTips tooltip)
    {
        countedSeconds += Time.FixedStep;
        if (countedSeconds >= current.NextTime)
        {
            UISystem.RemoveToolTips(CountdownKey(current));
            UISystem.PushUI(tooltip.SceneObject, USToolTips.CountdownPath);
            countdown = null;
            wave = null;
            control.RefreshCombat();
        }
        else if (timer > CountdownRefreshSeconds)
        {
            timer = 0;
            UISystem.RefreshToolTips(CountdownKey(current), current.CountdownText(countedSeconds));
        }
    }
}
