namespace Salient.Game.Battle;

// What the wave spawner and the unit commander ask of their objective.
public sealed partial class CombatEntityControl
{
    public const string SpawnTag = "UnitExtraPoint";
    public const string TargetTag = "UnitExtraPoint2";

    // A unit this near to a target point, squared, has arrived and is sent on to the next.
    private const float ArrivedSquared = 40;

    private string[] dataCombatIDs = [];
    private int indexCombat = -1;
    private int indexTarget;
    private List<Vector3> spawnPoints = [];
    private List<Vector3> targetPoints = [];

    /// <summary>Whether there are target points to send units to.</summary>
    public bool IsCommandUnit => targetPoints.Count > 0;

    private bool WavesAreOver => indexCombat >= dataCombatIDs.Length;

    /// <summary>Starts the next wave, if there is one and the objective has not failed.</summary>
    public void RefreshCombat()
    {
        if (IsFailure || WavesAreOver)
        {
            return;
        }

        indexCombat++;
        if (!WavesAreOver)
        {
            SceneObject.Require<AICombatJumpUnit>().InitCombat(dataCombatIDs[indexCombat]);
        }

        InitTargetText();
    }

    /// <summary>Creates a unit of a wave at a spawn point. The target points take turns as its destination.</summary>
    public void CreateUnit(string id, int spawnPoint)
    {
        Vector3? destination = IsCommandUnit ? targetPoints[indexTarget++ % targetPoints.Count] : null;
        CreateOrder.Send(id, spawnPoints[spawnPoint], Vector3.Zero, CampType, IsAI, isBuilding: false, destination);
    }

    /// <summary>The nearest target point that a unit has not yet arrived at, or where it stands if there is none.</summary>
    public Vector3 GetCampTarget(Vector3 start)
    {
        var (best, bestDistance) = (start, float.MaxValue);
        foreach (var point in targetPoints)
        {
            var distance = Mathc.DistanceV2M(start, point);
            if (distance > ArrivedSquared && distance < bestDistance)
            {
                (best, bestDistance) = (point, distance);
            }
        }

        return best;
    }

    protected override void WhenCreated()
    {
        spawnPoints = PointsTagged(SpawnTag);
        targetPoints = PointsTagged(TargetTag);
    }

    private List<Vector3> PointsTagged(string tag) => UnitTags.FindAll(SceneObject, tag).ConvertAll(child => child.Position);
}
