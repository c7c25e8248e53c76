namespace Salient.Game.Core;

/// <summary>The fields of UnitData.</summary>
public enum EntityDataType
{
    ID,
    Name,
    Camp,
    Type,
    TypeA,
    View,
    Atts,
    Pop,
    Res1,
    Res2,
    Group,
    Rarity,
    HP,
    SP,
    DT,
    DF,
    EF,
    SPE,
    SPER,
    Vals,
    Vals2,
    IDDieMod,
    IDDieFX,
    IDVoice1,
    IDVoice2,
    IDVoice3,
    IDVoice4,
}

/// <summary>The fields of WeaponData.</summary>
public enum EntityATTDataType
{
    ID,
    Name,
    Type,
    TypeB,
    Atts,
    AttPres,
    AttRadio,
    AttSearch,
    AttGuard,
    AttStop,
    AttHE,
    Trace,
    TypeAmm,
    AmmNumber,
    AmmInt,
    AmmTime,
    AmmSPE,
    AngleST,
    AngleSP,
    AngleApple,
    SnakeApple,
    TypeTarget,
    AddValue,
    IDBullet,
    IDShoot,
    IDHit,
    IDHitB,
    IDShotA,
}

/// <summary>The fields of CombatSkillData.</summary>
public enum CombatSkillType
{
    ID,
    Name,
    Info,
    Type,
    Value,
    CD,
    Att,
    AttNum,
    AttInt,
    AttDist,
    AttR,
    AttRc,
    Other1,
    Other2,
}

/// <summary>The fields of CombatCommanderData.</summary>
public enum CombatCommanderType
{
    ID,
    Name,
    Camp,
    Info,
    Txt,
    Skill,
}

/// <summary>The fields of KJSData, the battle techs.</summary>
public enum KJSDataType
{
    ID,
    Name,
    Res1,
    Res2,
    Buff,
    Info,
    Icon,
}

/// <summary>The fields of CombatModeOneData, the level objectives.</summary>
public enum CombatModeOneType
{
    ID,
    Add,
    Target,
    Main,
    IDs,
    Text,
}

/// <summary>The fields of CombatModeOneDefData, the waves of the objectives.</summary>
public enum CombatModeOneDefType
{
    ID,
    Units,
    Odds,
    Number,
    Int,
    Wait,
    RPoints,
    NextTime,
    NextText,
}
