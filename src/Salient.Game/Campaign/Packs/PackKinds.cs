namespace Salient.Game.Campaign;

/// <summary>The keys of a theme pack's file.</summary>
public enum USWarRoadThemeType { Base, Events, CustomData, CustomStore }

/// <summary>The fields of the "Base" key.</summary>
public enum USWarRoadThemeDataType { ID, Name, Author, ReCreate, Info, Length }

/// <summary>The fields of an event; <see cref="End"/> is their number.</summary>
public enum USWarRoadThemeEventDataType
{
    ID,
    Type,
    Name,
    Author,
    Events,
    Award,
    AwardNumber,
    Loss,
    IfType,
    IFNeed,
    Map,
    Time,
    Info,
    Level,
    Res,
    End,
}

public enum USWarRoadThemeEventType
{
    /// <summary>An ordinary event.</summary>
    Evnet,
    EventStart,
    EventEnd,
    StoreEvent,

    /// <summary>Never drawn: it only follows another event.</summary>
    EventBehind,
    Combat,
}

/// <summary>The condition of an event. Packs store it, but no run reads it.</summary>
public enum USWarRoadThemeEventIFType { CureWalk, CureCar, CureBuild, Walk, Car, Build }

/// <summary>The fields of a store.</summary>
public enum WarRoadStoreDataType { ID, Name, Info, Max, Items }

/// <summary>The parts of the "CustomData" key.</summary>
public enum CustomDataPart { MainResources, SecondaryResources, UpkeepRules, LossRules }
