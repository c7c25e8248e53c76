namespace Salient.Game.Menus;

/// <summary>One camp of a battle against computers, as the skirmish room and the ranked screen hand it to the battle.</summary>
/// <param name="ID">The camp's number, from 1.</param>
/// <param name="Team">From 0.</param>
/// <param name="Level">0 for a camp that nobody commands, 1 for the player, and 2 to 7 for a computer of that level.</param>
/// <param name="CampIndex">Which of the army's ranked decks it plays.</param>
public readonly record struct SkirmishSlot(int ID, int Team, int Level, EntityUnitCardCampType Camp, int CampIndex = 0)
{
    public const int PlayerLevel = 1;
    public const int LowestComputerLevel = 2;

    public DataPacket ToPacket() => new($"ID={ID},Team={Team},Level={Level},Camp={(int)Camp},CampIndex={CampIndex}", ',', '=');

    /// <summary>Makes a row of the skirmish map table the map of the next battle, and returns it.</summary>
    public static DataPacket ChooseMap(string id)
    {
        var map = EntitySystem.Table(TableName.PVPData)[id];
        GlobalSystem.PVERoomDataKey = id;
        GlobalSystem.PVERoomDataOfNumber = map.GetDataInt(GamePVPDataType.Players);
        return map;
    }

    public static void LoadChosenMap() => MapSystem.LoadScene($"PVE/{GlobalSystem.PVERoomDataKey}", LoadSceneType.PVE);
}
