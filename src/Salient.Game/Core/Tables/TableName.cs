namespace Salient.Game.Core;

/// <summary>The client's data tables in load order, each named like its file.</summary>
public enum TableName
{
    UnitData,
    WeaponData,
    CombatSkillData,
    CombatCommanderData,
    SectionData,
    SectionRTTData,
    LevenData,
    LevenRTTData,
    AwardData,
    TaskData,
    ActiveStoreData,
    ActiveStoreDBData,
    ActiveStoreTDBData,
    ActiveStorePVPData,
    ActiveStoreLotteryData,
    ActiveSevenDayData,
    PVPData,
    PVPCampCardGroupData,
    KJSData,
    CombatModeOneData,
    CombatModeOneDefData,
    AchievementData,
    ActivePassportData,
}
