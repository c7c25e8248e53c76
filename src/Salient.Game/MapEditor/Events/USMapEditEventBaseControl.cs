/*
 * Edits the text of the players' event key through one MapSides record. Init parses the text and
 * redraws, the rows write into that record or into its players, and GetDataString turns it back
 * into text for saving. Each redraw builds a new USMapEditEventBaseItem per player, which gets
 * this page so that it can have the map flags redrawn.
 */
using static Salient.Game.MapEditor.EditorKit;

namespace Salient.Game.MapEditor;

/// <summary>The players page: who plays, one row for each player, and how cards, techs and the commander are offered.</summary>
internal sealed class USMapEditEventBaseControl : EditorPage
{
    /// <summary>
    /// The + 1 includes MostPlayers itself. Position 0 stands for FewestPlayers, so Rows subtracts
    /// that number to find the chosen option and OnChangePlayerNumber adds it back; the three must
    /// change together.
    /// </summary>
    private static readonly string[] Counts =
        [.. Enumerable.Range(MapSides.FewestPlayers, MapSides.MostPlayers - MapSides.FewestPlayers + 1).Select(count => $"{count} 名")];

    private MapSides sides = new();

    public int PlayerCount => sides.Players.Count;

    public void Init(string text)
    {
        sides = MapSides.ParseForEditing(text);
        Refresh();
    }

    public string GetDataString() => sides.ToString();

    protected override IEnumerable<Widget> Rows() =>
    [
        Card(
            Pair(
                Field("玩家数量", Choice($"{PlayerCount - MapSides.FewestPlayers}", OnChangePlayerNumber, Counts)),
                sides.ChoiceRow("控制玩家", MapSidesField.ControlledCamp, Players("中立", PlayerCount))),
            sides.ChoiceRow("战斗方式", MapSidesField.BattleStyle, "默认（经典指挥）", "经典指挥", "卡牌部署"),
            Foldout("卡牌、科技与指挥官", isOpen: false,
                sides.ChoiceRow("卡牌来源", MapSidesField.CardMode, "没有卡牌", "玩家自己的卡组", "下面列出的卡牌", "战争之路的部队"),
                Pair(
                    sides.ChoiceRow("卡牌次数", MapSidesField.LimitsCards, "不限", "有限"),
                    sides.ChoiceRow("卡牌费用", MapSidesField.FreeCards, "正常", "免费")),
                WithHelper(sides.TextRow("卡牌 ID", MapSidesField.Cards, "ID1001 ID1002"), PlugInType.IDs),
                sides.TextRow("卡牌数量", MapSidesField.CardCounts, "10 5"),
                sides.ChoiceRow("科技", MapSidesField.TechMode, "没有科技", "解除全部费用限制", "战斗中研究科技树"),
                sides.ChoiceRow("指挥官", MapSidesField.CommanderMode, "没有指挥官", "玩家自己的指挥官", "下面指定的指挥官"),
                WithHelper(sides.TextRow("指挥官 ID", MapSidesField.CommanderId, "ID301"), PlugInType.Commander))),
        .. sides.Players.Select(player => new USMapEditEventBaseItem(player, this).Layout()),
    ];

    protected override IEnumerable<MapFlag> Flags() => sides.Players.SelectMany(USMapEditEventBaseItem.FlagsOf);

    /// <summary>
    /// The option arrives as its position in Counts: if FewestPlayers were 2, option "1" would give
    /// 3 players. The redraw is needed because the player rows and the list of controllable players
    /// depend on the count.
    /// </summary>
    private void OnChangePlayerNumber(string option)
    {
        sides.SetPlayerCount(MapText.Whole(option) + MapSides.FewestPlayers);
        Refresh();
    }
}
