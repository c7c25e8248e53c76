/*
 * Lays out the pages of facts, events, resources and stores, and hands each input to the control
 * that reads it, by an out field, a dictionary entry or an array slot. The pages hold no data: the
 * controls fill the inputs when a pack or an event is shown and read them back when it is
 * committed. StoreRow differs from the rest, as the store control calls it once for each store.
 * Dropdown positions and array slots stand for enum values, so the order of the enums is part of
 * the layout.
 */
using Field = Salient.Game.Campaign.USWarRoadThemeEventDataType;
using Kind = Salient.Game.Campaign.USWarRoadThemeEventType;

namespace Salient.Game.Campaign;

/// <summary>The four forms of the theme-pack editor, with the help that an author needs to fill them in.</summary>
internal static class ThemeFormsLayout
{
    private const float CaptionWidth = 136;

    /// <summary>In the order of <see cref="USWarRoadThemeEventIFType"/>.</summary>
    private static readonly string[] Conditions = ["治疗步兵", "修理载具", "修理建筑", "拥有步兵", "拥有载具", "拥有建筑"];

    /// <summary>
    /// Typing here changes no pack by itself. The control's Show fills these inputs and its
    /// SaveData reads them, the length as plain text and the toggle as "1" or "0".
    /// </summary>
    public static Widget Facts(USMapEditWarRoadThemeControl editor) => Ui.Column(
        Line("主题名称", Ui.Input(out editor.NameInput).Named("PackName")),
        Ui.Row(
            Line("故事长度", Ui.Input(out editor.LengthInput).Named("PackLength").Width(160)),
            Ui.Note($"节，含开头和结局。每局都只有 {WarRoadData.DayMax} 天").Fill(),
            Ui.Toggle("允许二次创作", out editor.ReCreateToggle)),
        Line("主题描述", Ui.TextArea(out editor.InfoInput, "玩家选择主题包时看到的介绍").Height(176)),
        Ui.SectionHeading(Ui.Heading("六种事件")),
        Ui.Table(
            2,
            112,
            KindHelp(Kind.EventStart, "故事的第一节。用它的奖励发下最初的部队。"),
            KindHelp(Kind.EventEnd, "故事的最后一节。走到这里，这一局就结束了。"),
            KindHelp(Kind.Evnet, "中间的每一节随机出现一到三个，由玩家挑选。"),
            KindHelp(Kind.EventBehind, "不会随机出现，只作为别的事件的后续登场。"),
            KindHelp(Kind.StoreEvent, "随机出现。打开一家商店，用资源换部队或物资。"),
            KindHelp(Kind.Combat, "随机出现。带着部队进入一张自定义地图。")));

    /// <summary>
    /// Each Input call also enters its box in form.Inputs, and the description does so by hand. The
    /// form's GetDataString looks up every field there except ID, Type, Author and IfType, so
    /// leaving out another box makes the commit throw. The kinds are listed in enum order because
    /// the chosen position is saved as the type: Combat is the sixth entry and is saved as 5. The
    /// number is read-only because the commit takes the ID from the event, not from the box.
    /// </summary>
    public static Widget Event(out USMapEditWarRoadThemeEventControl control) => Ui.For(out control, form => Ui.Box(
        Ui.Empty("edit", "在事件列表里选择或新建一个事件").As(out form.Hint),
        Ui.Column(
            Ui.Row(
                Line("名称", Input(form, Field.Name)).Fill(),
                Line("类型", Ui.Dropdown(out form.KindDropdown, [.. Enum.GetValues<Kind>().Select(kind => EventLook.Of(kind).Label)])
                    .Named("Kind").Width(208).Apply(kinds => kinds.Changed = _ => form.OnChangedEnd()))),
            Ui.Row(
                Line("编号", Input(form, Field.ID).Apply(id => id.ReadOnly = true)).Fill(),
                Line("耗费天数", Input(form, Field.Time).Width(96)),
                Line("难度星级", Input(form, Field.Level).Width(96))),
            Line("描述", Ui.TextArea(out var info, "显示在事件说明里，也会写进日记").Named($"{Field.Info}")
                .Apply(_ => form.Inputs[Field.Info] = info)).Fill(),
            Picked("后续事件", Input(form, Field.Events, "最多三个编号，用空格分开"), "添加后续事件", out form.FollowUpPicker)
                .As(out form.FollowUpPage),
            Picked("地图/商店", Input(form, Field.Map, "战斗填地图编号，商店填商店编号"), "从已有的里选择", out form.MapPicker, appends: false)
                .As(out form.MapPage),
            Picked("奖励单位", Input(form, Field.Award, "单位编号，用空格分开"), "添加单位", out form.UnitPicker),
            Line("奖励数量", Input(form, Field.AwardNumber, "与奖励单位一一对应，不填就是 1")),
            Line("资源增减", Input(form, Field.Res, "例如：口粮=-5 燃油=10")),
            Ui.Divider(),
            Ui.Note("以下三项只随主题包保存，不影响游戏"),
            Ui.Row(
                Line("条件", Ui.Dropdown(out form.ConditionDropdown, Conditions).Width(208)),
                Input(form, Field.IFNeed, "条件说明"),
                Input(form, Field.Loss, "损失说明"))).Gap(12).As(out form.Form)));

    /// <summary>
    /// The examples follow the parsers in WarRoadCustomData. "燃油=30=0=1=1" starts at 30, changes by
    /// 0 a day and, once used up, costs one unit of type 1, a vehicle. In "1=燃油=-2" the charge
    /// equals ByPopulation, so each vehicle pays its population instead of a fixed amount.
    /// </summary>
    public static Widget Resources(out USMapEditWarRoadThemeCustomDataControl control) => Ui.For(out control, form => Ui.Column(
        Part(form, CustomDataPart.MainResources, "必要资源", "名称=初始数量=每步增减。用完就失败。", "口粮=40=-2"),
        Part(form, CustomDataPart.SecondaryResources, "次要资源", "名称=初始数量=每步增减=单位类型=损失数量。用完后每步损失单位。", "燃油=30=0=1=1"),
        Part(form, CustomDataPart.UpkeepRules, "每日消耗", "单位类型=资源=每个单位的消耗。消耗填 -1 按造价算，填 -2 按人口算。", "0=口粮=0.5 1=燃油=-2"),
        Part(form, CustomDataPart.LossRules, "损耗规则", "格式同上。只随主题包保存，不影响游戏。", "0=口粮=1"),
        Ui.Strip(Ui.Icon("info").Tint(Theme.Steel), Ui.Text("多项之间用空格分开。单位类型：0 步兵，1 载具，2 建筑。"))).Gap(Theme.Margin));

    /// <summary>
    /// The list starts empty and the control adds the rows. The help text is no interpolated
    /// string, so {0} to {3} appear just as an author has to type them.
    /// </summary>
    public static Widget Stores(out USMapEditWarRoadThemeCustomStoreControl control) => Ui.For(out control, list => Ui.Column(
        Ui.Box(Ui.ScrollList(out list.Rows), Ui.Empty("shop", "还没有商店").As(out list.Hint)).Fill(),
        Ui.Row(
            Ui.Paragraph("商品：类型=编号=数量=支付资源=价格。类型 0 是单位，1 是资源；多件用空格分开。\n"
                + "台词：问候$报价$成交。报价里的 {0} {1} {2} {3} 是商品、数量、支付资源和价格。").FontSize(Theme.SmallText).Tint(Theme.Muted),
            Ui.Button("添加商店", list.OnAddEnemy).WithIcon("plus"))));

    /// <summary>
    /// The five inputs must fill every slot of InputFields, since the row's Init and GetDataString
    /// go through the whole array and would fail on a null one. The delete button hands over the
    /// row itself, which OnDelete tells from the others by reference, so two stores with equal text
    /// stay distinct.
    /// </summary>
    public static Widget StoreRow(out USMapEditWarRoadThemeCustomStoreItem item, Action<USMapEditWarRoadThemeCustomStoreItem> deleted) =>
        Ui.For(out item, row => Ui.Backed(
            Skins.Row,
            Ui.Row(
                StoreInput(row, WarRoadStoreDataType.ID, "编号", "商店编号").Fill(),
                StoreInput(row, WarRoadStoreDataType.Name, "名称", "商店名称").Fill(),
                StoreInput(row, WarRoadStoreDataType.Max, "上限", "必填整数").Width(256),
                Ui.IconButton("trash", "删除商店", () => deleted(row)).Quiet()),
            StoreText(row, WarRoadStoreDataType.Info, "台词", "问候$报价$成交"),
            StoreText(row, WarRoadStoreDataType.Items, "商品", "例如：0=ID3001=2=口粮=5 1=燃油=10=口粮=8")).Pad(Theme.Gap).Gap(8));

    private static Widget Line(string caption, Widget control) => Ui.Field(caption, control, CaptionWidth);

    /// <summary>
    /// The assignment is also the result: the same box is registered under its field and returned
    /// for placing. A second call for one field would replace the first box in the dictionary, and
    /// its text would no longer be saved.
    /// </summary>
    private static TextField Input(USMapEditWarRoadThemeEventControl form, Field field, string placeholder = "") =>
        form.Inputs[field] = Ui.Input(out _, placeholder).Named($"{field}");

    /// <summary>
    /// The picker is tied to the input beside it and gets its choices later, from the event form.
    /// Only the map field passes false for appends, as it names a single map or store.
    /// </summary>
    private static Widget Picked(string caption, TextField input, string pickerCaption, out IdPicker picker, bool appends = true)
    {
        picker = new IdPicker(pickerCaption, input, appends);
        return Ui.Row(Line(caption, input).Fill(), picker.Dropdown);
    }

    private static Widget KindHelp(Kind kind, string help) => Ui.Strip(
        EventLook.Of(kind).Badge(64),
        Ui.Column(Ui.Text(EventLook.Of(kind).Label).Bold(), Ui.Note(help)).Gap(0).Justify(Align.Center).Fill());

    /// <summary>
    /// The input goes into the slot numbered by its part, which is also its position in the saved
    /// text, so Part may be called in any order.
    /// </summary>
    private static Widget Part(USMapEditWarRoadThemeCustomDataControl form, CustomDataPart part, string title, string help, string like) =>
        Ui.Column(
            Ui.Row(Ui.Heading(title), Ui.Note(help).Fill()),
            Ui.Input(out form.Inputs[(int)part], $"例如：{like}").Named($"{part}")).Gap(8);

    private static Widget StoreInput(USMapEditWarRoadThemeCustomStoreItem row, WarRoadStoreDataType field, string caption, string hint) =>
        Ui.Field(caption, Ui.Input(out row.InputFields[(int)field], hint).Named($"Store{field}"), captionWidth: 64);

    /// <summary>
    /// For the long fields, which may be typed over several lines; the row's GetDataString turns
    /// the line breaks into blanks.
    /// </summary>
    private static Widget StoreText(USMapEditWarRoadThemeCustomStoreItem row, WarRoadStoreDataType field, string caption, string hint) =>
        Ui.Field(
            caption, Ui.TextArea(out row.InputFields[(int)field], hint).Named($"Store{field}").MinHeight(0).Height(104), captionWidth: 64);
}
