/*
 * Builds the card and the map flags of one player. Layout creates the widgets, and a change of
 * team or of a point goes through Store, which writes the player, rewrites the heading and has the
 * page redraw its flags. The other fields are bound to the player directly, since the heading
 * shows none of them. FlagsOf is static, so the page can collect flags without building rows.
 */
using static Salient.Game.MapEditor.EditorKit;
using Key = Salient.Game.MapEditor.MapPlayerField;

namespace Salient.Game.MapEditor;

/// <summary>One player's row on the players page.</summary>
internal sealed class USMapEditEventBaseItem(MapPlayer player, EditorPage page)
{
    /// <summary>
    /// Drives the flags, the pick buttons and the lines of the heading alike, so an entry added
    /// here appears in all three.
    /// </summary>
    private static readonly (Key Key, MapFlagKind Flag, string Name)[] Points =
        [(Key.Start, MapFlagKind.Start, "出生点"), (Key.End, MapFlagKind.End, "目标点"), (Key.View, MapFlagKind.View, "视野点")];

    /// <summary>
    /// Position 0 is no team and position n is team n, so the chosen position can be stored as the
    /// team number without conversion.
    /// </summary>
    private static readonly string[] Teams = ["无", .. Enumerable.Range(1, MapSides.MostPlayers).Select(team => $"队伍{Letter(team)}")];

    private Label textInfo = null!;

    public static IEnumerable<MapFlag> FlagsOf(MapPlayer player) => Points.Select(point =>
        new MapFlag(point.Flag, MapText.VectorOrZero(player[point.Key]), $"玩家{player.Camp}{point.Name}", ColorOf(player)));

    public Widget Layout()
    {
        var card = Card(
            Ui.Row(
                Ui.Picture(Skins.Bar).Tint(ColorOf(player)).Width(8),
                Ui.Note(out textInfo).Tint(Theme.Text).Fill(),
                Choice(player[Key.Team], team => Store(Key.Team, team), Teams).Named("队伍").Width(136).AlignSelf(Align.Start)).Gap(12),
            Ui.Table(Points.Length, Theme.SmallControlHeight, [.. Points.Select(point =>
                MapFlag.PickButton(point.Name, picked => Store(point.Key, Mathc.ToVector3String(picked))))]).Gap(8),
            Foldout("电脑设置", isOpen: false,
                player.ChoiceRow("电脑等级", Key.Level, SkirmishLayout.LevelNames),
                player.ChoiceRow("军队", Key.Army, ArmyTabs.Names),
                player.TextRow("基地 UID", Key.BaseUid, "已放置单位的 UID"),
                player.ChoiceRow("电脑卡组", Key.CardSource, "没有卡牌", "该军队的默认卡组", "玩家当前的卡组", "下面列出的单位"),
                WithHelper(player.TextRow("单位列表", Key.Cards, "ID1001=ID1002"), PlugInType.IDs),
                Pair(player.TextRow("人口", Key.Population), player.TextRow("撤退血量", Key.RetreatHealth, "0.35"))),
            Foldout("资源、科技与点位", isOpen: false,
                Pair(player.TextRow("补给", Key.Res1), player.TextRow("油料", Key.Res2)),
                player.TextRow("科技代码", Key.Tech, "ResR=2=1"),
                Pair(player.TextRow("出生点位", Key.StartPoints, "0=1"), player.TextRow("目标点位", Key.TargetPoints, "0=1"))));
        // Has to follow the building of the card, because textInfo is only assigned there, by
        // Ui.Note.
        ShowHeading();
        return card;
    }

    /// <summary>
    /// Team 1 gives A and team 3 gives C; a number above MostPlayers gets the letter of the last
    /// team.
    /// </summary>
    private static char Letter(int team) => (char)('A' + Math.Clamp(team, 0, MapSides.MostPlayers) - 1);

    private static Color ColorOf(MapPlayer player) => Mathc.GetCampColor((EntityCampType)player.Camp);

    private void Store(Key key, string text)
    {
        // Written first, because the heading and the flags both read their values back from the
        // player.
        player[key] = text;
        ShowHeading();
        page.RefreshFlag();
    }

    private void ShowHeading()
    {
        var team = int.TryParse(player[Key.Team], out var number) ? number : 0;
        var points = Points.Select(point => $"\n{point.Name}：{Mathc.ToVector3String(MapText.VectorOrZero(player[point.Key]))}");
        textInfo.Text = $"<b><color=#F0CE7A>玩家{player.Camp}：队伍{Letter(team)}</color></b>{string.Concat(points)}";
    }
}
