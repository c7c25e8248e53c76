namespace Salient.Game.Core;

/// <summary>This machine's part in a battle: alone, host or guest.</summary>
public enum GameControlState
{
    Solo,
    MultiMain,
    Multi,
}

/// <summary>How a battle is commanded: by selecting units, or by deploying cards.</summary>
public enum GamePMType
{
    RTS,
    RTT,
}

/// <summary>Whether a battle against computer camps counts for the ranking.</summary>
public enum GamePVPType
{
    Pve,
    Rank,
}

/// <summary>The difficulty of a level; 0 until one is chosen.</summary>
public enum LevelDifficultyType
{
    eazy = 1,
    normal = 2,
    hard = 3,
    hell = 4,
}

/// <summary>The folder that a map or theme pack lies in.</summary>
public enum CombatCustomType
{
    Default,
    Download,
    Custom,
}
