namespace Salient.Game.Core;

/// <summary>The folder of a unit's sound inside its army's folder.</summary>
public enum AudioVoiceType
{
    Attack,
    CallOuts,
    Death,
    Deploy,
}

/// <summary>The sound folder of each army, by the army's number.</summary>
public enum AudioCampType
{
    POL = 0,
    GER = 1,
    RUS = 2,
    USA = 3,
    GBR = 4,
    JPN = 6,
    MSXCZ = 11,
}
