/*
 * Builds the two loader scenes and the row of a player, all filled in later by the loading
 * classes. Both scenes make a USLoadCombatControl and share Foot, which supplies its tip, load
 * text and bar. WithPlayers also calls Teams and Deck, which set the control's Sides and Deck. The
 * control lists players only when Sides is set, so the plain scene leaves it null.
 */
namespace Salient.Game.Menus;

/// <summary>The two loader scenes.</summary>
internal static class LoadingLayouts
{
    private const float Inset = 64;
    /// <summary>
    /// Also the bottom inset of the column in WithPlayers, so that the lists end where the foot
    /// begins.
    /// </summary>
    private const float FootHeight = 152;
    /// <summary>
    /// Shared by both boards in Deck, so that each card lies over a vacant place.
    /// </summary>
    private const int DeckColumns = 10;

    [Scene("Scenes/UI/Load")]
    private static SceneObject Plain() => Ui.For<USLoadCombatControl>(screen => Ui.Canvas(Ui.Backdrop(
        Ui.Picture(Patterns.Glow).Stretched().Tint(Theme.Brass.WithAlpha(0.14f)).Size(1500, 800).At(Anchor.Center, 0, 64),
        Brand.Logo().At(Anchor.Center, 0, 64),
        Foot(screen))));

    [Scene("Scenes/UI/LoadCombat")]
    private static SceneObject WithPlayers() => Ui.For<USLoadCombatControl>(screen => Ui.Canvas(Ui.Backdrop(
        Ui.Column(
            Teams(screen).Fill(),
            Deck(screen).Height(448))
            .Gap(Theme.Margin).Stretch(new Insets(Inset, 32, Inset, FootHeight)).MaxWidth(1792),
        Foot(screen))));

    [Template("UI/" + USLoadCombatUserItem.Path)]
    private static SceneObject PlayerRow() => Ui.For<USLoadCombatUserItem>(row => Ui.ListRow(
        out row.Button,
        Ui.Picture(out row.ArmyIcon).Size(48),
        Ui.Text(out row.NameText).Plain().Bold().Fill(),
        Ui.Picture(out row.RankIcon).Size(48),
        Ui.Progress(out row.Bar, Theme.Good).Width(96),
        Ui.Text(out row.ProgressText).RightAligned().Width(72)).Height(68));

    private static Widget Teams(USLoadCombatControl screen)
    {
        var teams = Ui.Row(
            Ui.Section("我方", Ui.ScrollList(out var allies)).Fill(),
            Battlefield(),
            Ui.Section("敌方", Ui.ScrollList(out var opponents)).Fill());
        // The order matters: the control puts the player's own team in the first list and everyone
        // else in the second.
        screen.Sides = (allies, opponents);
        return teams.Gap(Theme.Margin);
    }

    /// <summary>
    /// Read once while the scene is built, so the scene type and the room's map key must be set
    /// before loading starts.
    /// </summary>
    private static Widget Battlefield()
    {
        var maps = EntitySystem.Table(TableName.PVPData);
        string id = GlobalSystem.PVERoomDataKey;
        if (MapSystem.SceneType == LoadSceneType.PVP)
        {
            return Named(RoomLayouts.MapView, RoomLayouts.MapName);
        }

        // The key may name no map in the table, so it is checked before the lookup; crossed swords
        // then stand in for the picture.
        return maps.Contains(id)
            ? Named($"StartGame/LevenMap/PVP/{id}", maps[id].GetData(GamePVPDataType.Name))
            : Ui.Icon("swords", 120).Tint(Theme.Brass);
    }

    private static Widget Named(string picture, string name) => Banner.Of(picture).Width(440).Holding(
        Ui.Row(Ui.Icon("swords", 56).Tint(Theme.Gold), Ui.Title(name).Outlined()).At(Anchor.Bottom, 0, 16));

    private static Widget Deck(USLoadCombatControl screen)
    {
        // The vacancies have a board of their own because a click on a player's row clears and
        // refills only screen.Deck.
        var places = Enumerable.Range(0, USStartGameUnitPrepare.MaxCardNumber).Select(_ => UnitCardLayout.Vacancy("cards"));
        return Ui.Panel(Ui.Box(
            Ui.Board(DeckColumns, 2, [.. places]).Gap(8),
            Ui.Board(DeckColumns, 2).Gap(8).As(out screen.Deck)).Fill()).Pad(Theme.Gap);
    }

    /// <summary>
    /// The load text starts with a general message, which stays until RefreshLoadTip replaces it.
    /// </summary>
    private static Widget Foot(USLoadCombatControl screen) => Ui.Column(
        Ui.Row(
            Ui.Icon("info", 30).Tint(Theme.Brass),
            Ui.Text(out screen.Tip).Fill(),
            Ui.Text(out screen.LoadTip, "正在加载……").Tint(Theme.Gold)),
        Ui.Progress(out screen.ProgressBar)).Justify(Align.Center).Pad(Inset, 0).Height(FootHeight).Dock(Edge.Bottom);
}
