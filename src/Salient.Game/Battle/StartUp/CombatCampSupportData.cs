namespace Salient.Game.Battle;

/// <summary>Where one camp's reinforcements appear and where they go first. Each read draws one of the points anew.</summary>
public sealed class CombatCampSupportData(Vector3 spawnPoint, Vector3 targetPoint)
{
    public List<Vector3> SupportList { get; private set; } = [spawnPoint];

    public List<Vector3> TargetList { get; private set; } = [targetPoint];

    public Vector3 SupportPoint => SupportList[Rng.Range(0, SupportList.Count)];

    public Vector3 TargetPoint => TargetList[Rng.Range(0, TargetList.Count)];

    public void InitS(List<Vector3> spawnPoints) => SupportList = spawnPoints;

    public void InitT(List<Vector3> targetPoints) => TargetList = targetPoints;

    public void UpdateCampGatheringPoint(Vector3 point) => TargetList = [point];
}
