namespace Salient.Game.Simulation;

/// <summary>A unit's special role, set on its template.</summary>
public enum EntityTypeSP
{
    Null,
    BuildMain,
    CreateUnit,

    /// <summary>Carries infantry.</summary>
    Transport,

    /// <summary>Carries infantry and vehicles.</summary>
    TransportCar,
}

/// <summary>The values of a unit animator's "State" parameter.</summary>
public enum EntityAnimStateType
{
    Idle,
    Run,
    Attack,
    RunAttack,
}

/// <summary>Which of a unit's weapons the player has told to hold their fire.</summary>
public enum EntityAttackShortcutType
{
    None,
    Main,
    All,
}

/// <summary>How a hit struck, as hurt lines carry it.</summary>
public static class HitKind
{
    public const int Plain = 0;
    public const int Penetration = 1;
    public const int Ricochet = 2;
}

/// <summary>The first word of a direct-control text.</summary>
public enum VSOrderType
{
    Move,
    Rotate,
    RotateTurret,
    Attack,
    AttackApple,
}
