namespace Salient.Game.Core;

/// <summary>The class of a unit: infantry, vehicle, building or special.</summary>
public enum EntityType
{
    Other = -2,
    All = -1,
    Walk = 0,
    Car = 1,
    Build = 2,
    LF = 3,
}

/// <summary>The armour class of a unit: none, light, heavy or super-heavy.</summary>
public enum EntityDFType
{
    Null,
    Qing,
    Zhong,
    Chao,
}

/// <summary>Where a card in the player's hand came from.</summary>
public enum UnitCardType
{
    Common,
    Leven,
    Extra,
}

/// <summary>The folder that a battle effect lies in.</summary>
public enum CombatFxType
{
    Die,
    Shot,
    HitBarrier,
    HitEntity,
    Bar,
    Bullet,
    BuildAnim,
}
