namespace Salient.Game.Simulation;

/// <summary>The fields of one slot of a battle against computer camps.</summary>
public enum USStartGamePVERoomItemType
{
    /// <summary>The camp number.</summary>
    ID,

    /// <summary>The team, counted from 0.</summary>
    Team,

    /// <summary>0 for an empty slot, 1 for the player, 2 to 7 for a computer.</summary>
    Level,

    /// <summary>The army.</summary>
    Camp,

    /// <summary>The army's ranked deck.</summary>
    CampIndex,
}
