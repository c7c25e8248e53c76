/*
 * Fills the inspector panel with input rows for the extra values of one map object. ShowUnitInfo
 * empties the panel, lets FieldsOf choose the rows by the item's page and folder, and hides the
 * panel when there are none. A row takes its starting value from the item's Adds when it is built
 * and writes back through SetValue, so the index given to a row is the slot that the value keeps.
 * Typed values pass through Checked, which stores or refuses them.
 */
using static Salient.Game.MapEditor.EditorKit;
using Item = Salient.Game.MapEditor.USMapEditBuildingItem;

namespace Salient.Game.MapEditor;

/// <summary>The object inspector: the extra values of the selected unit or interactive piece. Scenery has none.</summary>
internal sealed class USMapEditToolInfoControl : Component
{
    private const string CheckTheFormat = "，请检查格式正确，是否有空格！";

    private static readonly string[] ResourceKinds = ["补给和油料", "补给", "油料"];

    private Widget panel = null!;

    public static Widget Layout(out USMapEditToolInfoControl control) => Ui.For(out control, info => info.panel = Ui.Glass().Hidden());

    public void ShowUnitInfo(Item? item)
    {
        // The old rows' callbacks still hold the previous item, so they have to go before rows for
        // the new one are added.
        panel.DestroyChildren();
        var fields = item is null ? [] : FieldsOf(item);
        panel.Holding(fields).Visible = fields.Length > 0;
    }

    /// <summary>
    /// Units are told by their page before any folder is compared, as PaletteFolder.All has no
    /// folder for them. In Functions, a ResControl on the object separates a resource point from a
    /// supply box. Folders of scenery fall through to the empty array, which hides the panel.
    /// </summary>
    private static Widget[] FieldsOf(Item item) => item.Folder switch
    {
        _ when item.PageType == USMapEidtToolPageType.Unit => Unit(item),
        var folder when folder == PaletteFolder.Barriers => [Caption("工事"), WholeNumber(item, 0, "血量", "工事的血量")],
        var folder when folder == PaletteFolder.Mines => Mine(item),
        var folder when folder == PaletteFolder.Functions =>
            item.SceneObject.Get<ResControl>() is null ? SupplyBox(item) : ResourcePoint(item),
        var folder when folder == PaletteFolder.Skills => Skill(item),
        _ => [],
    };

    /// <summary>
    /// The owner list ends at this map's own player count, while mines, supply boxes and skills
    /// offer MapSides.MostPlayers. A UID of ASCII letters and digits cannot contain the separators
    /// of the map text.
    /// </summary>
    private static Widget[] Unit(Item item) =>
    [
        Caption($"{item.SceneObject.Name}  {item.ID}"),
        Checked(item, 0, "UID", "UID必须为英文大小写，数字！", text => text.All(char.IsAsciiLetterOrDigit) ? text : null),
        Option(item, Item.UnitCampValue, "所属玩家", Players("中立", USMapEditControl.Instance.MEEC.EEBC.PlayerCount)),
        Switch("由电脑控制", item.Adds[1], value => item.SetValue(1, value)),
    ];

    /// <summary>
    /// The radius may be a fraction: it is parsed and written anew by MapText, so the stored text
    /// has the map's own notation, not the typed one.
    /// </summary>
    private static Widget[] Mine(Item item) =>
    [
        Caption("地雷"),
        WholeNumber(item, 0, "爆炸伤害", "爆炸伤害"),
        Checked(item, 1, "爆炸范围", "爆炸范围必须为数字" + CheckTheFormat, text => MapText.IsNumber(text) ? MapText.Of(MapText.Number(text)) : null),
        Option(item, 2, "杀伤阵营", Players("全部", MapSides.MostPlayers)),
        Option(item, 3, "目标类型", "全部", "载具", "步兵"),
    ];

    private static Widget[] ResourcePoint(Item item) =>
        [Caption("资源点"), Option(item, 0, "资源类型", ResourceKinds), Option(item, 1, "资源等级:", "正常", "中等", "富有")];

    /// <summary>
    /// Slot 1 means the owner here but the grade in ResourcePoint, so the two row sets cannot be
    /// exchanged.
    /// </summary>
    private static Widget[] SupplyBox(Item item) =>
    [
        Caption("补给箱"),
        Option(item, 0, "资源类型", ResourceKinds),
        Option(item, 1, "占领玩家:", Players("全部", MapSides.MostPlayers)),
        WholeNumber(item, 2, "资源数量", "资源数量"),
    ];

    /// <summary>
    /// Name and description come from the skill component, which may sit on an inactive child. An
    /// object of the Skills folder must have one, or building the rows throws.
    /// </summary>
    private static Widget[] Skill(Item item)
    {
        var skill = item.SceneObject.GetInChildren<CombatSkillBase>(includeInactive: true)!.GetData();
        return
        [
            Caption(skill.GetData(CombatSkillType.Name)),
            WholeNumber(item, 0, "延迟（秒）", "延迟时间"),
            Option(item, 1, "所属玩家", Players("中立", MapSides.MostPlayers)),
            Remark(skill.GetData(CombatSkillType.Info)),
        ];
    }

    private static Widget Option(Item item, int index, string caption, params string[] options) =>
        Field(caption, Choice(item.Adds[index], value => item.SetValue(index, value), options));

    /// <summary>
    /// Accepts ASCII digits only: "12" is stored, while "-3", "1.5" and "4 " bring up the
    /// complaint. An empty text passes too and is stored as empty.
    /// </summary>
    private static Widget WholeNumber(Item item, int index, string caption, string subject) =>
        Checked(item, index, caption, $"{subject}必须为整数数字{CheckTheFormat}", text => text.All(char.IsAsciiDigit) ? text : null);

    /// <summary>A field that stores what <paramref name="accept"/> makes of its text, or complains if that is null.</summary>
    private static Widget Checked(Item item, int index, string caption, string complaint, Func<string, string?> accept) =>
        Field(caption, Input(item.Adds[index], text =>
        {
            // A refused text leaves the item's stored value as it was.
            if (accept(text) is { } value)
            {
                item.SetValue(index, value);
            }
            else
            {
                UISystem.GetTip(complaint);
            }
        }));
}
