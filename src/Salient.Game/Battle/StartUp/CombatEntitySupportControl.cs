namespace Salient.Game.Battle;

/// <summary>Holds each camp's reinforcement points, which come from the scene or from a custom map.</summary>
public sealed class CombatEntitySupportControl : Component
{
    /// <summary>By camp; entry 0 belongs to no camp.</summary>
    public List<CombatCampSupportData> SupportList { get; set; } = [];

    public CombatCampSupportData this[EntityCampType camp] => SupportList[(int)camp];

    /// <summary>From now on the camp's reinforcements all head for this point.</summary>
    public void UpdateCampGatheringPoint(EntityCampType camp, Vector3 point) => this[camp].UpdateCampGatheringPoint(point);
}
