namespace Salient.Game.Core;

/// <summary>What kind of scene is shown: a level, the menus, a room battle, a skirmish, the editor or a custom map.</summary>
public enum LoadSceneType
{
    Null,
    Leven,
    UI,
    PVP,
    PVE,
    MapEdit,
    MapRun,
}

/// <summary>Whether a custom-map battle was started as a level from the level select.</summary>
public enum LoadScenePMethodType
{
    Default,
    RTT,
}

/// <summary>Whether the main menu must reopen the multiplayer room.</summary>
public enum LoadCombatStateType
{
    Null,
    CombatRoom,
}
