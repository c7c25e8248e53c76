/*
 * Runs one wave at a time through three states, which VSMove tells apart by two fields. With no
 * wave it idles; with a wave and no tooltip it calls Think once per interval to spawn a unit; with
 * a tooltip it counts down. When the countdown ends, both fields are cleared and the objective is
 * told through RefreshCombat. Init must come before the first wave, since the objective supplies
 * the camp and creates the units.
 */
namespace Salient.Game.Simulation;

/// <summary>Spawns the waves of a level objective one unit at a time, and counts down to the next.</summary>
public sealed class AICombatJumpUnit : UnitBase
{
    private const float CountdownRefreshSeconds = 1;

    private CombatEntityControl control = null!;
    private WaveDefinition? wave;
    private USToolTips? nextTimeUI;

    /// <summary>Units still to spawn.</summary>
    private float nowNumber;

    private int RPointIndex;
    /// <summary>
    /// Shared by two states: time since the last think while spawning, and time since the last
    /// tooltip refresh while counting down.
    /// </summary>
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
        nowNumber = wave.Number;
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
        if (nextTimeUI is not null)
        {
            CountDown(wave, nextTimeUI);
        }
        else if (timer > wave.Interval)
        {
            // Subtracting keeps the overshoot, so the spawn rate does not drift: 2.02 with an
            // interval of 2 leaves 0.02 for the next round.
            timer -= wave.Interval;
            Think(wave);
        }
    }

    private static string CountdownKey(WaveDefinition wave) => "NextTimeUI/" + wave.Id;

    private void Think(WaveDefinition current)
    {
        if (nowNumber > 0)
        {
            TrySpawn(current);
        }
        else if (!current.WaitsUntilCleared || UnitSystem.GetUnitCount(control.CampType) == 0)
        {
            // Setting this field is what switches VSMove from spawning to counting down.
            nextTimeUI = UISystem.GetUI<USToolTips>(USToolTips.CountdownPath);
            UISystem.AddToolTips(CountdownKey(current), nextTimeUI, DirectionType.Left);
            UISystem.RefreshToolTips(CountdownKey(current), current.CountdownText(countedSeconds));
        }
    }

    private void TrySpawn(WaveDefinition current)
    {
        // A draw that names no unit uses up the interval but not the count, so the wave lasts
        // longer rather than shrinking.
        if (current.UnitFor(Rng.Value) is not { } unitId)
        {
            return;
        }

        // The index carries over from wave to wave, so it is checked before use: after stopping at
        // 3, a wave with two points starts again at 0. A wave needs at least one point.
        if (RPointIndex >= current.SpawnPoints.Length)
        {
            RPointIndex = 0;
        }

        control.CreateUnit(unitId, current.SpawnPoints[RPointIndex++]);
        nowNumber--;
    }

    private void CountDown(WaveDefinition current, USToolTips tooltip)
    {
        countedSeconds += Time.FixedStep;
        if (countedSeconds >= current.NextTime)
        {
            // The key is built from the wave's id, so the tooltip must be removed before the wave
            // is cleared.
            UISystem.RemoveToolTips(CountdownKey(current));
            UISystem.PushUI(tooltip.SceneObject, USToolTips.CountdownPath);
            nextTimeUI = null;
            wave = null;
            // Called last, so that a wave started from within this call is not wiped by the two
            // resets above.
            control.RefreshCombat();
        }
        else if (timer > CountdownRefreshSeconds)
        {
            timer = 0;
            UISystem.RefreshToolTips(CountdownKey(current), current.CountdownText(countedSeconds));
        }
    }
}
