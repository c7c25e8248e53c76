namespace Salient.Game.Simulation;

/// <summary>How a weapon's shots travel.</summary>
public enum EntityATTBType
{
    /// <summary>Straight, until something is in the way.</summary>
    L,

    /// <summary>In an arc, hurting by its blast alone.</summary>
    PL,

    /// <summary>Not at all: the target is simply hit.</summary>
    Z,
}

/// <summary>A weapon's ammunition.</summary>
public enum EntityATTType
{
    /// <summary>Live.</summary>
    DDD,

    /// <summary>None: the weapon aims but never fires.</summary>
    DWD,
}

/// <summary>What a weapon's automatic targeting makes of its best target.</summary>
public enum WACAIState
{
    Null = 0,
    Search = 1,
    Attack = 3,
}
