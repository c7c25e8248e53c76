/*
 * Lays out the interface kit on forms of its own and photographs it at rest, in use and under
 * dialogs. Show starts an empty game with the services running and puts up a form whose body is
 * built by the caller's function. Controls fills that form from Buttons, Fields and Lists, then
 * finds widgets by the labels these give them, so a changed label must be changed in both places.
 */
namespace Salient.Gallery.Pictures;

/// <summary>Every widget of the kit, every icon and the shared dialogs.</summary>
internal static class WidgetPictures
{
    /// <summary>
    /// Mixes a named colour, a hex colour, a size and bold with Chinese and Latin text; it serves
    /// both the paragraph in Buttons and the body of the dialog.
    /// </summary>
    private const string Story = "拂晓，第三连越过河岸，在<color=yellow>磨坊</color>以东展开。敌军的<color=#F0785C>反坦克炮</color>封锁了道路，"
        + "步兵必须先行（artillery follows at 06:30）。<size=34><b>坚守阵地！</b></size>";

    [Pictures]
    private static void Controls(Album album)
    {
        using var game = Show("控件", () => Ui.Row(Buttons().Fill(), Fields().Fill(), Lists().Fill()).Gap(Theme.Margin));
        album.Add("widgets/controls", game.Fill("昵称", "前线指挥官").Hover("设置").Wait(1));
        // Fields sets the dropdown to index 1, counted from zero, so it shows 普通 and clicking that
        // text opens the list.
        album.Add("widgets/dropdown", game.Click("普通").Hover("困难").Wait(0.2f));
        // Choosing an entry closes the list before the tips and the dialog are raised.
        game.Click("困难");
        UISystem.GetTipDialogue("补给不足", 3);
        UISystem.GetTipDialogue("油料不足", 3);
        var dialog = UISystem.GetTip2().Init("删除地图", Story);
        album.Add("widgets/dialog", game.Wait(0.5f));
        dialog.Push();
        UISystem.GetTip("地图已保存。");
        album.Add("widgets/message", game.Wait(0.5f));
    }

    [Pictures]
    private static void AllIcons(Album album)
    {
        var names = Content.GameCatalog.Shared.AssetPaths.Where(path => path.StartsWith(Icons.Folder, StringComparison.Ordinal));
        // Sorted by file name, which both selects the icon and labels it.
        var cells = names.Select(Path.GetFileName).Order().Select(name => Ui.Column(Ui.Icon(name!, 64), Ui.Note(name!).Centered()).Gap(0));
        using var game = Show("图标", () => Ui.Scroll(Ui.Grid(112, 104, [.. cells]).Gap(8)));
        album.Add("widgets/icons", game);
    }

    /// <summary>
    /// Takes a function rather than a widget because the body is to be built only once the services
    /// have been started. The game is returned running, and the caller disposes of it.
    /// </summary>
    private static Playtest Show(string title, Func<Widget> body)
    {
        var game = Playtest.Empty();
        GameLauncher.StartServices(LaunchSettings.Current);
        UISystem.SetParent(Ui.Form<UIFormBase>(title, _ => body()));
        return game.Step();
    }

    private static Image Buttons() => Ui.Section(
        "按钮与文字",
        Ui.Row(Ui.Button("默认"), Ui.Button("主要").Primary(), Ui.Button("删除").Danger().WithIcon("trash")),
        Ui.Row(
            Ui.Button("禁用").Apply(button => button.Interactable = false),
            Ui.Button("小号").Small(),
            Ui.IconButton("settings", "设置"),
            Ui.IconButton("edit", "改名").Quiet()),
        Ui.Row(Ui.Button("开始战斗").Primary().Large().WithIcon("swords"), Ui.TileButton("shop", "商店").Holding(Ui.Badge())),
        Ui.Divider(),
        Ui.Title("标题 Title"),
        Ui.Row(
            Ui.Text("正文"),
            Ui.Note("注释"),
            Ui.Tag("新", Theme.Good),
            Ui.Chip(Ui.Note("x12")),
            Ui.Stat("gold", out var price).Apply(_ => price.Text = "4880")),
        Ui.Well(Ui.Paragraph(Story)).Fill());

    /// <summary>
    /// Values are set through Apply so that the controls appear in use: one toggle is on beside one
    /// left alone, and the bar's 0.625 agrees with its text, 10 / 16.
    /// </summary>
    private static Image Fields() => Ui.Section(
        "输入",
        Ui.Field("名字", Ui.Input(out _, "昵称"), 96),
        Ui.Field("密码", Ui.Input(out _, "密码", TextKind.Password).Apply(field => field.Text = "secret"), 96),
        Ui.Field("难度", Ui.Dropdown(out _, "简单", "普通", "困难", "地狱").Apply(list => list.Value = 1), 96),
        Ui.Field("音量", Ui.Slider(out _).Apply(slider => slider.Value = 0.6f), 96),
        Ui.Row(Ui.Toggle("阴影", out _).Apply(toggle => toggle.IsOn = true), Ui.Toggle("战争迷雾", out _)),
        Ui.Progress(out _, out var share, Theme.Good).Apply(bar => (bar.Value, share.Text) = (0.625f, "10 / 16")),
        Ui.Row(
            Ui.Picture(Patterns.Ring).Size(72).Tint(Theme.Gold).Filled(FillDirection.Clockwise, 0.7f),
            Ui.Icon("tank", 72).Holding(Ui.Fill(Theme.Ink.WithAlpha(0.7f)).Filled(FillDirection.CounterClockwise, 0.3f)),
            Ui.Icon("plane", 72).Apply(icon => icon.SceneObject.LocalEuler = new Vector3(0, 0, 30)),
            Ui.Glass(Ui.Text("战场面板").Outlined()),
            Ui.Glass(Ui.Text("半透明")).Apply(group => group.Alpha = 0.45f)),
        Ui.TextArea(out _, "地图简介"));

    private static Image Lists() => Ui.Section(
        "列表",
        Ui.Tabs(out _, "全部", "步兵", "装甲"),
        Ui.ScrollList([.. Enumerable.Range(0, 14).Select(Letter)]),
        Ui.Actions(Ui.Button("全部领取").Primary()));

    /// <summary>
    /// Letters are numbered from 1 though the index starts at 0, so the selected row, index 1,
    /// reads 第 2 号战报. The rank icons repeat after eight: index 8 shows the same one as index 0.
    /// </summary>
    private static Widget Letter(int index) => Ui.ListRow(
        Ui.Picture(Icons.Rank(index % 8)).Size(48),
        Ui.Text($"第 {index + 1} 号战报").Fill(),
        Ui.Note("06-04"))
        .Apply(row => row.Selected = index == 1);
}
