/*
 * Turns a table name and a row id into the data that the rest of the game reads. The lookups lead
 * to Table, which throws when a table did not load, and on to its DataTable, which offers a row
 * parsed once and shared, a row parsed anew, or the raw text. Nothing is kept here, so a lookup
 * after LoadTable sees the new rows, while a row fetched earlier still belongs to the old table.
 */
namespace Salient.Game.Core;

// Table lookups. "Refer" gives the shared row and throws for an unknown id; rows of the caller's own and row texts come back empty.
public sealed partial class EntitySystem
{
    public static DataPacket DataSectionDict => Table(TableName.SectionData).Packet;

    public static DataPacket DataSectionRTTDict => Table(TableName.SectionRTTData).Packet;

    public static DataPacket DataLevenDict => Table(TableName.LevenData).Packet;

    /// <summary>
    /// These rows follow GameLevenDataRttType, not GameLevenDataType: after Awards comes MapID
    /// here, but Res1 in LevenData.
    /// </summary>
    public static DataPacket DataLevenRTTDict => Table(TableName.LevenRTTData).Packet;

    public static DataPacket DataPVPDict => Table(TableName.PVPData).Packet;

    /// <summary>
    /// Lets a caller test an id before GetUnitDataRefer, which throws for an unknown one. If the
    /// table itself failed to load, this throws too instead of giving false.
    /// </summary>
    public static bool HasUnit(string id) => Table(TableName.UnitData).Contains(id);

    public static bool HasCommander(string id) => Table(TableName.CombatCommanderData).Contains(id);

    /// <summary>
    /// Callers get the same parsed object, so a change to it would reach the unit cards and pool
    /// paths built from it later.
    /// </summary>
    public static DataPacket GetUnitDataRefer(string id) => Table(TableName.UnitData)[id];

    public static DataPacket GetSkillDataRefer(string id) => Table(TableName.CombatSkillData)[id];

    public static DataPacket GetCommanderDataRefer(string id) => Table(TableName.CombatCommanderData)[id];

    public static DataPacket GetTaskDataRefer(string id) => Table(TableName.TaskData)[id];

    public static DataPacket GetStoreDataRefer(string id) => Table(TableName.ActiveStoreData)[id];

    public static DataPacket GetStoreDataDBRefer(string id) => Table(TableName.ActiveStoreDBData)[id];

    public static DataPacket GetStoreDataTDBRefer(string id) => Table(TableName.ActiveStoreTDBData)[id];

    public static DataPacket GetStoreDataDBPVPRefer(string id) => Table(TableName.ActiveStorePVPData)[id];

    public static DataPacket GetStoreDataLotteryRefer(string id) => Table(TableName.ActiveStoreLotteryData)[id];

    public static DataPacket GetSevenDayDataRefer(string id) => Table(TableName.ActiveSevenDayData)[id];

    public static DataPacket GetKJSRefer(string id) => Table(TableName.KJSData)[id];

    public static DataPacket GetAchievementRefer(string id) => Table(TableName.AchievementData)[id];

    public static DataPacket GetPassportRefer(string id) => Table(TableName.ActivePassportData)[id];

    /// <summary>
    /// SetGameLevenID keeps this row as GameLevenData. An unknown id throws before the assignment,
    /// so the previous level stays set.
    /// </summary>
    public static DataPacket GetLevelRTTRefer(string id) => Table(TableName.LevenRTTData)[id];

    /// <summary>
    /// The id is that of a WeaponData row, not of a unit. The text is parsed again on each call, so
    /// the caller may change the result.
    /// </summary>
    public static DataPacket GetUnitDataAtt(string id) => Table(TableName.WeaponData).Fresh(id);

    public static DataPacket GetUnitDataSkill(string id) => Table(TableName.CombatSkillData).Fresh(id);

    public static DataPacket GetLevenDataAtt(string id) => Table(TableName.LevenData).Fresh(id);

    /// <summary>
    /// Differs from the other Refer lookups: the row is parsed for this caller, and an unknown id
    /// gives an empty row instead of an exception.
    /// </summary>
    public static DataPacket GetPVPCardGroupRefer(string id) => Table(TableName.PVPCampCardGroupData).Fresh(id);

    /// <summary>
    /// The id is the camp's number and the index written one after the other: camp 1 with index 2
    /// reads the row ID12.
    /// </summary>
    public static DataPacket GetPVPCardGroupRefer(EntityUnitCardCampType camp, int index) => GetPVPCardGroupRefer($"ID{(int)camp}{index}");

    public static string GetUnitDataStr(string id) => Table(TableName.UnitData).Text(id);

    public static string GetUnitDataAttStr(string id) => Table(TableName.WeaponData).Text(id);

    public static string GetUnitDataSkillStr(string id) => Table(TableName.CombatSkillData).Text(id);

    public static string GetLevenDataAttStr(string id) => Table(TableName.LevenData).Text(id);

    public static string GetLevenRTTDataAttStr(string id) => Table(TableName.LevenRTTData).Text(id);

    public static string GetPVPDataAttStr(string id) => Table(TableName.PVPData).Text(id);

    public static string GetPVPCardGroupDataAttStr(string id) => Table(TableName.PVPCampCardGroupData).Text(id);

    public static string GetModeOneDataStr(string id) => Table(TableName.CombatModeOneData).Text(id);

    public static string GetModeOneDefDataStr(string id) => Table(TableName.CombatModeOneDefData).Text(id);

    /// <summary>
    /// Builds a new array on each call, so the caller may sort or change it without touching the
    /// table.
    /// </summary>
    public static string[] GetUnitDataStrs() => Table(TableName.UnitData).Ids;

    public static string[] GetCommanderDataStr() => Table(TableName.CombatCommanderData).Ids;

    public static string[] GetStoreDataStr() => Table(TableName.ActiveStoreData).Ids;

    public static string[] GetStoreDataDBStr() => Table(TableName.ActiveStoreDBData).Ids;

    public static string[] GetStoreDataTDBStr() => Table(TableName.ActiveStoreTDBData).Ids;

    public static string[] GetStoreDataDBPVPStr() => Table(TableName.ActiveStorePVPData).Ids;

    public static string[] GetStoreDataLotteryStr() => Table(TableName.ActiveStoreLotteryData).Ids;

    public static string[] GetTaskDataStr() => Table(TableName.TaskData).Ids;

    public static string[] GetPVPCardGroupDataStr() => Table(TableName.PVPCampCardGroupData).Ids;

    public static string[] GetLevelRTTDataStr() => Table(TableName.LevenRTTData).Ids;

    public static string[] GetAchievementDataStr() => Table(TableName.AchievementData).Ids;

    public static string[] GetPassportDataStr() => Table(TableName.ActivePassportData).Ids;

    /// <summary>Every unit id, each followed by a blank.</summary>
    public static string GetUnitDataStr() => string.Concat(GetUnitDataStrs().Select(id => $"{id} "));

    /// <summary>
    /// An unknown id does not fail at the lookup: the Awards field is then read from an empty row.
    /// </summary>
    public static string GetAwardDataStr(string id) => Table(TableName.AwardData).Fresh(id).GetData(AwardType.Awards);

    /// <summary>The unit ids of one of an army's ranked decks.</summary>
    public static string[] GetPVPUnitCardGroup(EntityUnitCardCampType camp, int index) =>
        Mathc.SpliteRemoveNull(GetPVPCardGroupRefer(camp, index).GetData(PVPCardGroupDataType.IDs), ' ', 2);

    /// <summary>
    /// Reads the camp and index from GlobalSystem at the moment of the call, so both must be chosen
    /// first.
    /// </summary>
    public static string[] GetPVPUnitCardGroup() => GetPVPUnitCardGroup(GlobalSystem.CombatCampType, GlobalSystem.CombatPvpCampIndex);
}
