namespace Salient.Game.Menus;

/// <summary>The two loader scenes.</summary>
internal static class LoadingLayouts
{
    private const float Inset = 64;
    private const float FootHeight = 152;

    [Scene("Scenes/UI/Load")]
    private static SceneObject Plain() => Ui.For<USLoadCombatControl>(screen => Ui.Canvas(Ui.Backdrop(
        Ui.Picture(Patterns.Glow).Stretched().Tint(Theme.Brass.WithAlpha(0.14f)).Size(1500, 800).At(Anchor.Center, 0, 64),
        Brand.Logo().At(Anchor.Center, 0, 64),
        Foot(screen))));

    [Scene("Scenes/UI/LoadCombat")]
    private static SceneObject WithPlayers() => Ui.For<USLoadCombatControl>(screen => Ui.Canvas(Ui.Backdrop(
        Ui.Column(
            Teams(screen).Fill(),
            Ui.Panel(Ui.Table(10, 204).Gap(8).As(out screen.Deck)).Pad(Theme.Gap).Height(448))
            .Gap(Theme.Margin).Stretch(new Insets(Inset, 32, Inset, FootHeight)).MaxWidth(1792),
        Foot(screen))));

    [Template("UI/" + USLoadCombatUserItem.Path)]
    private static SceneObject PlayerRow() => Ui.For<USLoadCombatUserItem>(row => Ui.ListRow(
        out row.Button,
        Ui.Picture(out row.ArmyIcon).Size(56),
        Ui.Text(out row.NameText).Plain().Bold().Fill(),
        Ui.Picture(out row.RankIcon).Size(48),
        Ui.Progress(out row.Bar, Theme.Good).Width(176),
        Ui.Text(out row.ProgressText).RightAligned().Width(72)).Height(76));

    private static Widget Teams(USLoadCombatControl screen)
    {
        var teams = Ui.Row(
            Ui.Section("我方", Ui.ScrollList(out var allies)).Fill(),
            Ui.Icon("swords", 120).Tint(Theme.Brass),
            Ui.Section("敌方", Ui.ScrollList(out var opponents)).Fill());
        screen.Sides = (allies, opponents);
        return teams.Gap(32);
    }

    private static Widget Foot(USLoadCombatControl screen) => Ui.Column(
        Ui.Row(
            Ui.Icon("info", 30).Tint(Theme.Brass),
            Ui.Text(out screen.Tip).Fill(),
            Ui.Text(out screen.LoadTip, "正在加载……").Tint(Theme.Gold)),
        Ui.Progress(out screen.ProgressBar)).Justify(Align.Center).Pad(Inset, 0).Height(FootHeight).Dock(Edge.Bottom);
}
