namespace Salient.Game.Core;

/// <summary>The fields of SectionData and SectionRTTData.</summary>
public enum GameSectionDataType
{
    ID,
    Name,
    Value,
    Txt,
}

/// <summary>The fields of LevenData, and of a level that has a classic scene.</summary>
public enum GameLevenDataType
{
    ID,
    Name,
    Section,
    Value,
    Awards,
    Res1,
    Res2,
    Res3,
    SupprotCardGroup,
    SupprotExtra,
    Txt,
}

/// <summary>The fields of LevenRTTData.</summary>
public enum GameLevenDataRttType
{
    ID,
    Name,
    Section,
    Value,
    Awards,
    MapID,
    level1,
    level2,
    Txt,
}

/// <summary>The fields of PVPData, the skirmish maps.</summary>
public enum GamePVPDataType
{
    ID,
    Name,
    Type,
    Awards,
    Players,
    Txt,

    /// <summary>Where each slot's base lies in the map's picture: "across/up" as shares of its size, separated by blanks.</summary>
    Bases,
}

/// <summary>The fields of PVPCampCardGroupData, the ranked decks.</summary>
public enum PVPCardGroupDataType
{
    ID,
    Name,
    IDs,
}
