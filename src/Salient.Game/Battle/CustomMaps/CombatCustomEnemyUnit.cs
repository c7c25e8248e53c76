namespace Salient.Game.Battle;

/// <summary>One wave of a custom map: after a delay its units arrive one by one, each drawn by weight.</summary>
public sealed class CombatCustomEnemyUnit(MapWave stored)
{
    private readonly string[] unitIds = stored.Units;
    private readonly float[] weights = stored.Shares;
    private readonly int[] points = stored.Points;
    private readonly int camp = stored.Camp;
    private readonly bool isAI = stored.IsComputerControlled;
    private readonly float interval = stored.Interval;
    private float delayLeft = stored.Delay;
    private int unitsLeft = stored.Count;
    private float timer;

    public string ID { get; } = stored.Id;

    /// <summary>The wave runs from the start instead of waiting to be called.</summary>
    public bool IsStart { get; } = stored.RunsFromStart;

    /// <summary>The waves that start when this one is done.</summary>
    public string[] CallIDs { get; } = stored.Calls;

    /// <summary>Has no effect; reading it refuses a wave whose field is no number.</summary>
    public float WaitEnd { get; } = stored.Rest;

    public bool IsDone => delayLeft <= 0 && unitsLeft <= 0;

    public void Tick()
    {
        if (delayLeft > 0)
        {
            delayLeft -= Time.FixedStep;
            timer -= Math.Min(delayLeft, 0);
            return;
        }

        timer += Time.FixedStep;
        if (timer > interval)
        {
            timer -= interval;
            unitsLeft--;
            CreateUnit();
        }
    }

    /// <summary>None when the weights add up to less than the draw.</summary>
    private string? DrawUnit()
    {
        var draw = Rng.Value;
        var sum = 0f;
        foreach (var (id, weight) in unitIds.Zip(weights))
        {
            sum += weight;
            if (draw <= sum)
            {
                return id;
            }
        }

        return null;
    }

    private void CreateUnit()
    {
        if (points.Length == 0 || DrawUnit() is not { } id)
        {
            return;
        }

        try
        {
            var (spawn, target) = CombatCustomSystem.Instance.CCSC[points[Rng.Range(0, points.Length)]];
            var owner = MapLimits.Camp(camp, UnitSystem.PlayerNumber - 1);
            TransferControl.SupportUnit(MapLimits.UnitId(id), spawn, Mathc.GetLookAtEuler(spawn, target), owner, isAI, target);
        }
        catch (FormatException error)
        {
            Log.Warning($"A unit of wave {ID} is skipped: {error.Message}");
        }
    }
}
