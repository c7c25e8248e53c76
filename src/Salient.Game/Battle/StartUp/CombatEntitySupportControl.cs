namespace Salient.Game.Battle;

/// <summary>Holds each camp's reinforcement points. Camp k gets the k-th child with the spawn tag and the k-th with the target tag.</summary>
public sealed class CombatEntitySupportControl : Component
{
    public const string SpawnTag = "UnitExtraPoint";
    public const string TargetTag = "UnitExtraPoint2";

    /// <summary>By camp; entry 0 belongs to no camp.</summary>
    public List<CombatCampSupportData> SupportList { get; private set; } = [];

    public CombatCampSupportData this[EntityCampType camp] => SupportList[(int)camp];

    /// <summary>The positions of an object's descendants with a tag, in hierarchy order.</summary>
    public static List<Vector3> PointsTagged(SceneObject holder, string tag) =>
        [.. holder.Tree().Where(child => child.Tag == tag).Select(child => child.Position)];

    public void Init(List<CombatCampSupportData> supportList) => SupportList = supportList;

    /// <summary>From now on the camp's reinforcements all head for this point.</summary>
    public void UpdateCampGatheringPoint(EntityCampType camp, Vector3 point) => this[camp].UpdateCampGatheringPoint(point);

    protected override void WhenCreated()
    {
        var pairs = PointsTagged(SceneObject, SpawnTag).Zip(PointsTagged(SceneObject, TargetTag)).Prepend((First: Position, Second: Position));
        SupportList = [.. pairs.Select(pair => new CombatCampSupportData(pair.First, pair.Second))];
    }
}
