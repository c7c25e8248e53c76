/*
 * Builds the bottom left corner: the list of groups with its operations above the commander's card
 * and skill buttons, plus the panel used while a skill is being placed. The helpers store the
 * widgets in fields, which the click handlers read when they run, so a handler may name a widget
 * that is created later in the same expression. Layout must therefore finish before InitCommander
 * or the skill methods are used.
 */
namespace Salient.Game.Hud;

// The groups stack upwards from the commander's row; their markers lie behind both.
public sealed partial class USCSLeftBotton
{
    private const float GroupWidth = 112;
    private const float TallestGroupList = 300;

    /// <summary>
    /// UpdateSkills indexes this array by skill, so a commander may have at most three; a fourth
    /// would run past the end. The row in Commander must fill all three places.
    /// </summary>
    private readonly USCSSRTTSkillItem[] skillItems = new USCSSRTTSkillItem[3];
    private Widget ControlToolTip = null!;
    private ScrollView groupList = null!;
    private Widget operations = null!;
    private Button fold = null!;
    private Button automatic = null!;
    private Widget commanderRow = null!;
    private Widget skillRow = null!;
    private Image commanderPicture = null!;
    private Label commanderName = null!;
    private PlacementPanel skillPanel = null!;

    /// <summary>The groups' markers belong behind every panel, so they have a layer of their own.</summary>
    internal static Widget Layout(out USCSLeftBotton corner, Widget markerLayer) => Ui.For(out corner, self =>
    {
        // The caller creates this layer and puts it on screen; it is just remembered here and is
        // not part of the returned box.
        self.ControlToolTip = markerLayer;
        self.skillPanel = new PlacementPanel("释放", () => self.SetTurning(true), self.OnClickSkillCancel, self.OnClickSkillStart);
        return Ui.Box(
            Ui.Column(self.GroupColumn(), self.Commander()).Gap(8).At(Anchor.BottomLeft, HudTiles.Margin, HudTiles.Margin),
            self.skillPanel.Root);
    });

    private static Button Operation(string caption, string purpose, Action clicked) =>
        Ui.Button(caption, clicked).Skinned(Skins.GlassButton).Small().Tip(purpose);

    /// <summary>
    /// The operations start hidden, while the fold button stays in view and asks OnShowGroup for
    /// the opposite of the list's present state.
    /// </summary>
    private Widget GroupColumn() => Ui.Column(
        Ui.ScrollList(out groupList).Gap(4).Width(GroupWidth).MaxHeight(TallestGroupList).AlignSelf(Align.Start),
        Ui.Row(
            Operation("编队", "收起或展开编队", () => OnShowGroup(!groupList.Visible)).WithIcon("down")
                .Gap(4).Pad(8, 0).Width(GroupWidth).As(out fold),
            operations = Ui.Row(
                Operation("编入", "把所选单位编入当前编队；连按两下清空编队", OnAddGroup),
                Operation("编队AI", "让当前编队自行作战，或改回手动指挥", OnUnitGroupAI).As(out automatic),
                Operation("删除", "删除当前编队", OnDeleteUnitGourpItem)).Gap(4).Hidden()).Gap(8)).Gap(4);

    private Widget Commander() => commanderRow = Ui.Row(
        Ui.Card(
                Ui.Box(
                    Ui.Picture(out commanderPicture).Cover(),
                    Ui.Picture(Patterns.FadeUp).Stretched().Tint(Theme.Ink.WithAlpha(0.9f)).Height(40).Dock(Edge.Bottom),
                    Ui.Note(out commanderName).FontSize(16).Tint(Theme.Gold).Centered().Outlined().Height(26).Dock(Edge.Bottom)).Fill())
            .Pad(4).Size(GroupWidth).Named("指挥官").Tip("收起或展开指挥官技能").OnClick(() => ShowSkills(!skillRow.Visible)),
        skillRow = Ui.Row(
            USCSSRTTSkillItem.Layout(out skillItems[0]),
            USCSSRTTSkillItem.Layout(out skillItems[1]),
            USCSSRTTSkillItem.Layout(out skillItems[2])).Gap(4)).Gap(8);
}
