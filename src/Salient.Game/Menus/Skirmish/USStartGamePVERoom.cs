/*
 * Runs the skirmish room, keeping the choices in GlobalSystem for the battle that follows. Init
 * sets each dropdown to its first option and runs its handler, so the stored rules match the
 * screen from the start. Choosing a map sets the number of players, which decides how many slot
 * rows are shown, checked and handed over. OnStartGame checks the slots, stores their packets and
 * loads the map's scene.
 */
namespace Salient.Game.Menus;

/// <summary>The skirmish room: the player picks a map, its rules and who plays each camp, and starts a battle against computers.</summary>
public sealed class USStartGamePVERoom : MenuForm
{
    /// <summary>
    /// The population limits on offer; the dropdown's position picks one, so position 2 means 100.
    /// </summary>
    internal static readonly int[] Pops = [50, 70, 100, 150];

    internal Image MapImage = null!;
    internal Label MapName = null!;
    internal Label MapPlayers = null!;
    internal Label MapStory = null!;
    internal Widget[] BaseMarks = [];
    internal Dropdown MapDrop = null!;
    internal Dropdown ResDrop = null!;
    internal Dropdown PopDrop = null!;
    internal Dropdown CommandDrop = null!;
    internal Button StartButton = null!;
    internal DeckPreview Deck = null!;

    private static string[] MapIds => EntitySystem.Table(TableName.PVPData).Ids;

    /// <summary>
    /// Found once and then kept. Inactive rows are included because a small map hides some that a
    /// larger map needs again. The order matters: the row at position 0 is given camp number 1.
    /// </summary>
    private List<USStartGamePVERoomItem> Players => field ??= SceneObject.GetAllInChildren<USStartGamePVERoomItem>(includeInactive: true);

    private IEnumerable<USStartGamePVERoomItem> SlotsInUse => Players.Take(GlobalSystem.PVERoomDataOfNumber);

    public override void Init()
    {
        MapDrop.Options = [.. MapIds.Select(id => EntitySystem.Table(TableName.PVPData)[id].GetData(GamePVPDataType.Name))];
        // SetSilently raises no event, so the handlers are called by hand, and they must already
        // be set by WhenCreated. The map's handler also resets the slot rows.
        foreach (var drop in (Dropdown[])[MapDrop, ResDrop, PopDrop, CommandDrop])
        {
            drop.SetSilently(0);
            drop.Changed!(0);
        }

        Deck.InitUnitCardGroup(0);
    }

    public void OnClickMapDrop(int value)
    {
        // ChooseMap stores the map's number of players, so it must run before that number is read
        // below and by SlotsInUse.
        var map = SkirmishSlot.ChooseMap(MapIds[value]);
        int players = GlobalSystem.PVERoomDataOfNumber;
        foreach (var (index, row) in Players.Index())
        {
            // On a map for 2 players the rows at 0 and 1 stay visible. Hidden rows are set to
            // their defaults as well, and choices made for the former map are lost.
            row.SceneObject.SetActive(index < players);
            row.Init(this, index + 1, players);
        }

        MapName.Text = "地图昵称：" + map.GetData(GamePVPDataType.Name);
        MapPlayers.Text = $"最大玩家：{players}";
        MapStory.Text = map.GetData(GamePVPDataType.Txt);
        MapImage.Sprite = UISystem.GetUISprite($"StartGame/LevenMap/PVP/{MapIds[value]}");
        MarkBases(map.GetData(GamePVPDataType.Bases).Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Whether the slots make a battle. If not, the player is told the first fault.</summary>
    public bool GetSet()
    {
        string? fault = FaultOf([.. SlotsInUse.Select(row => row.Slot)]);
        if (fault is not null)
        {
            UISystem.GetTip(fault, "提示！");
        }

        return fault is null;
    }

    public void OnStartGame()
    {
        if (!GetSet())
        {
            return;
        }

        // Only the visible slots go to the battle, and only after GetSet has passed them.
        GlobalSystem.PVERoomDataPack = [.. SlotsInUse.Select(row => row.GetDataPacket())];
        GlobalSystem.CombatPvpType = GamePVPType.Pve;
        SkirmishSlot.LoadChosenMap();
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        StartButton.Clicked = OnStartGame;
        MapDrop.Changed = OnClickMapDrop;
        ResDrop.Changed = OnClickRes;
        PopDrop.Changed = OnClickMapPop;
        CommandDrop.Changed = OnClickAICommand;
    }

    private static void OnClickRes(int value) => GlobalSystem.PVERoomDataOfRes = value;

    private static void OnClickMapPop(int value) => GlobalSystem.PVERoomDataOfPop = Pops[value];

    private static void OnClickAICommand(int value) => GlobalSystem.PVERoomDataOfAI = value;

    /// <summary>
    /// The first matching case wins, so its order decides which fault is told. Levels 1 and 1 give
    /// two players; levels 1 and 2 in the same team give no enemy team; levels 2 and 2 in different
    /// teams give no player. Levels 1 and 0 in different teams reach the last fault, as no computer
    /// takes part. Levels 1 and 2 in different teams pass.
    /// </summary>
    private static string? FaultOf(SkirmishSlot[] slots) => slots.Count(slot => slot.Level == SkirmishSlot.PlayerLevel) switch
    {
        > 1 => "只能有一个玩家操作",
        _ when slots.All(slot => slot.Team == slots[0].Team) => "队伍设置错误，没有敌对队伍！",
        0 => "难度设置错误，无玩家操作阵营！",
        _ when slots.All(slot => slot.Level < SkirmishSlot.LowestComputerLevel) => "难度设置错误，无敌对阵营！",
        _ => null,
    };

    private void MarkBases(string[] places)
    {
        foreach (var (index, mark) in BaseMarks.Index())
        {
            mark.Visible = index < places.Length;
            // Visible is tested first, which keeps the index within places. An entry such as
            // "0.25/0.7" puts both anchors at that one point, so the mark keeps its own size
            // there.
            if (mark.Visible && places[index].Split('/') is [var across, var up])
            {
                var place = new Vector2(Mathc.ToFloat(across), Mathc.ToFloat(up));
                mark.Anchored(place, place);
            }
        }
    }
}
