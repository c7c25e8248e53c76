/*
 * Builds the workshop form's widgets and hands the live ones to USStartGameWorkShop through out
 * arguments, so the form can fill and switch them later. Form sets three pages under one tab bar:
 * the list beside the selected map, the rules, and the upload. Row builds a single list line for
 * USStartGameWorkShopItem. Buttons call the form's own methods. A field can be used only after the
 * call that hands it out, so argument order matters.
 */
namespace Salient.Game.Menus;

/// <summary>The looks of the workshop: the list with the selected map, the rules, and the upload.</summary>
internal static class WorkShopLayout
{
    /// <summary>
    /// Shared by the selection panel and the upload's right-hand section, so the side column keeps
    /// its width from tab to tab.
    /// </summary>
    private const float SideWidth = 640;

    /// <summary>The picture that stands for each type of map: an assault, a defence and a duel.</summary>
    private static readonly string[] TypePictures = ["LevelImage/1", "LevelImage/14", RoomLayouts.MapView];

    /// <summary>
    /// Clamping gives a picture even for a type outside the table: with three entries, 7 shows the
    /// last and -1 the first.
    /// </summary>
    public static Sprite? PictureOfType(int type) => UISystem.GetUISprite(TypePictures[Math.Clamp(type, 0, TypePictures.Length - 1)]);

    /// <summary>
    /// The name column fills what the fixed widths leave, which keeps the other columns aligned
    /// from row to row.
    /// </summary>
    public static Widget Row(USStartGameWorkShopItem row) => Ui.ListRow(
        out row.Button,
        Ui.Picture(out row.Picture).Cover().Size(120, 64),
        Ui.Column(Ui.Text(out row.MapName).Plain().Bold(), Ui.Note(out row.Author).Plain()).Gap(-2).Justify(Align.Center).Fill(),
        Ui.Note(out row.TypeName).Tint(Theme.Steel).Centered().Width(128),
        Ui.Text(out row.Rating).Bold().Centered().Width(144),
        Ui.Note(out row.Downloads).Plain().Width(144)).Pad(10, 4).Height(80);

    /// <summary>
    /// Tabs must run before Pages, because it sets the form.Panels on which Pages is called. The
    /// pages stand in the same order as the tab captions.
    /// </summary>
    [Template("UI/StartGame/USStartGameWorkShop")]
    private static SceneObject Form() => Ui.Form<USStartGameWorkShop>("创意工坊", form => Ui.Column(
        Ui.Row(
            Ui.Tabs(out form.Panels, "浏览地图", "工坊须知", "上传地图"),
            Ui.Spacer(),
            Ui.Button("审核模式", form.SwitchMode).WithIcon("shield").As(out form.AuditButton),
            Ui.Button("已下载的地图", form.OpenLauncher).WithIcon("map")),
        form.Panels.Pages(Ui.Row(List(form).Fill(), Selection(form).Width(SideWidth)), Rules(), Upload(form)).Fill()));

    private static Widget List(USStartGameWorkShop form)
    {
        // Made ahead of the panel because the loop needs form.Sorts, which this call sets.
        var sorts = Ui.Tabs(out form.Sorts, "最新", "下载最多", "评分最高", "点赞最多", "价格最低");
        foreach (var tab in form.Sorts.Tabs)
        {
            tab.Small();
        }

        // Chosen once, when the form is built; later only the note's visibility can change, not
        // its wording.
        string nothing = LaunchSettings.Current.IsOnline ? "这里还没有地图" : "现在是单机模式，用 --server 连接服务器后才能分享地图";
        return Ui.Panel(
            Ui.Row(
                sorts,
                Ui.Spacer(),
                Ui.IconButton("back", "上一页", out form.PreviousPage).Small(),
                Ui.Text(out form.PageLabel).Centered().Width(112),
                Ui.IconButton("next", "下一页", out form.NextPage).Small()).Gap(8),
            Ui.Box(Ui.ScrollList(out form.CenterTF), Ui.Empty("map", nothing).As(out form.EmptyNote)).Fill());
    }

    /// <summary>
    /// The download buttons and the audit tools are both built here, each group handed out as one
    /// widget, so that it can be shown or hidden as a whole.
    /// </summary>
    private static Widget Selection(USStartGameWorkShop form) => Ui.Panel(
        Ui.Portrait(out form.SelectedPicture).Height(200),
        Ui.Well(Ui.ScrollList(Ui.Paragraph(out form.HeaderText).Plain())).Fill(),
        Ui.Row(Facts("star", out form.RatingText).Width(240), Facts("map", out form.SizeText).Fill()).Height(120),
        Ui.Row(
            Ui.Button("差劲", () => form.Rate(likes: false)).WithIcon("down").Fill().As(out form.Dislike),
            Ui.Button("点赞", () => form.Rate(likes: true)).WithIcon("heart").Fill().As(out form.Like)),
        Ui.Row(
            Ui.Button("看广告下载", form.OfferVideo).WithIcon("video").As(out form.VideoDownload),
            Ui.Button("下载", form.DownloadForDiamonds).Primary().Fill().As(out form.PaidDownload)).As(out form.PlayerTools),
        Ui.Column(
            Ui.Input(out form.AuditNote, "审核描述"),
            Ui.Row(
                Ui.Button("下载试玩", form.DownloadForAudit).Fill(),
                Ui.Button("驳回", () => form.Judge(approves: false)).Danger().Fill().As(out form.Reject),
                Ui.Button("通过", () => form.Judge(approves: true)).Primary().Fill().As(out form.Approve))).Gap(12).As(out form.AuditTools))
        .Gap(12);

    private static Widget Facts(string icon, out Label text) =>
        Ui.Strip(Ui.Icon(icon).Tint(Theme.Gold), Ui.Text(out text).Plain().FontSize(Theme.SmallText).Fill());

    /// <summary>
    /// The prices and shares are plain text, read from no setting, so a changed rule has to be
    /// edited here by hand. The range of 120 to 3000 is repeated in the price field's hint in
    /// Upload.
    /// </summary>
    private static Widget Rules() => Ui.Section(
        "一张地图的旅程",
        Rule("wrench", "制作", "在地图编辑器里做好地图并试玩。只能上传自己的作品。"),
        Rule("upload", "上传", "每次上传花费300钻石，售价可以定在120到3000钻石之间。"),
        Rule("shield", "审核", "审核员试玩之后决定是否上架，结果会用邮件通知作者。"),
        Rule("download", "下载", "花钻石下载，作者分得售价的四成；看广告下载，作者得到60钻石。"),
        Rule("star", "评价", "每次评价花费60钻石，每张地图只能评价一次。满三次评价后显示评分。"));

    private static Widget Rule(string icon, string heading, string text) =>
        Ui.Strip(Ui.Icon(icon, 64).Tint(Theme.Gold), Ui.Heading(heading).Width(112), Ui.Text(text).Fill()).Gap(32).Pad(40, 8).Fill();

    /// <summary>
    /// The portrait is made first because the type dropdown's handler captures it. It starts with
    /// type 0 and then follows the choice. The options are counted from TypePictures, so an
    /// option's index is the map type, and a new picture adds an option that also needs a name from
    /// GetWorkShopMapFileTypeName.
    /// </summary>
    private static Widget Upload(USStartGameWorkShop form) => Ui.Row(
        Ui.Section(
            "我的地图",
            Ui.Dropdown(out form.OwnMaps).Named("我的地图"),
            Ui.Well(Ui.ScrollList(Ui.Paragraph(out form.OwnHeaderText).Plain())).Pad(Theme.Margin).Fill()).Fill(),
        Ui.Section(
            "上架信息",
            Ui.Portrait(out var picture).Fill().Apply(_ => picture.Sprite = PictureOfType(0)),
            Ui.Field(
                "地图类型",
                Ui.Dropdown(out form.MapType, [.. Enumerable.Range(0, TypePictures.Length).Select(Mathc.GetWorkShopMapFileTypeName)])
                    .Fill().Apply(types => types.Changed = type => picture.Sprite = PictureOfType(type))),
            Ui.Field("售价（钻石）", Ui.Input(out form.Price, "120 - 3000", TextKind.Integer)),
            Ui.Well(Ui.Paragraph(out form.OwnSizeText)).Height(152).Fill(0),
            Ui.Button("上传", form.Upload).Primary().Large()).Width(SideWidth));
}
