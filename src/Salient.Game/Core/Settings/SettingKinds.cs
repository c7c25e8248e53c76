namespace Salient.Game.Core;

/// <summary>The slots of the player's settings. The stored array is in this order.</summary>
public enum GameSetType
{
    Screen,
    Shadow,
    View,
    Hurt,
    Click,
    ClickDouble,
    MinMap,
    AttAssign,
    Filter,
    VoiceType,
    Voice,
    AI,
    AICancel,
    HP,
    FPS,
    Select,
    UnitName,
    CameraMove,
    CutsomShortcutNumber,
    CutsomShortcut1,
    CutsomShortcut2,
    CutsomShortcut3,
    CutsomShortcut4,
    CEnemyAssign,
    BoxClick,
    LeftShortcut,
    PathLine,
    PathPoint,
}

/// <summary>The slots of the start-up flags.</summary>
public enum PrefsVaultType
{
    MapInit,
}

/// <summary>The running edition: first store, second store or no store.</summary>
public enum GamePlatformType
{
    VESK,
    Zarvo,
    VESK7162,
}
