/*
 * Lays out the deck editor in three columns and stores the widgets in the fields of
 * USStartGameUnitPrepare, whose code fills them and reacts to them. Form is the template root and
 * calls Decks, Deck and Collection with the same form. The commander and recommendation panels are
 * built along with it and stay hidden until the form toggles them.
 */
using static Salient.Game.Menus.UnitCardLayout;

namespace Salient.Game.Menus;

/// <summary>The deck editor's look: the decks and their commander, the twenty places of a deck, and the collection.</summary>
internal static class DeckEditorLayout
{
    private const int DeckColumns = 5;
    /// <summary>
    /// Integer division: 20 / 5 gives 4 rows. A maximum that is no multiple of 5 would lose places,
    /// as 22 / 5 is still 4.
    /// </summary>
    private const int DeckRows = USStartGameUnitPrepare.MaxCardNumber / DeckColumns;

    [Template("UI/StartGame/USStartGameUnitPrepare")]
    private static SceneObject Form() => Ui.For<USStartGameUnitPrepare>(form => Ui.Frame(
        Ui.Title("卡组编成"),
        out form.buttonClose,
        Ui.Row(Decks(form).Width(240), Deck(form).Width(728), Collection(form).Fill())).Holding(
            USStartGameCommanderMenu.Panel(out form.UCM).Hidden(),
            USUnitCardRecommend.Panel(out form.UCR).Hidden()));

    private static Widget Decks(USStartGameUnitPrepare form)
    {
        // These captions are placeholders, replaced by the saved names in RefreshDeckTabs. A tab's
        // index is the index of its deck.
        var tabs = Ui.Tabs(out form.DeckTabs, "卡组1", "卡组2", "卡组3", "卡组4", "卡组5").Vertical();
        foreach (var tab in form.DeckTabs.Tabs)
        {
            tab.Pad(8, 0).Caption!.Plain();
        }

        // The cover tile lies in a box over a vacancy, so the vacancy comes into view when the
        // form deactivates the tile for an empty deck.
        return Ui.Panel(
            tabs,
            Ui.Board(1, 2,
                Ui.Box(Vacancy("cards"), Ui.Board(1, 1, Tile(out form.CustomeCard))),
                Ui.Card(
                    Ui.Portrait(out form.ImageCommander).Fill(),
                    Ui.Note(out form.TextCommander).Tint(Theme.Text).Bold().Centered(),
                    Ui.Row(Ui.Icon("refresh", 22).Tint(Theme.Gold), Ui.Note("更换指挥官").Tint(Theme.Gold)).Gap(6).Justify(Align.Center))
                    .Pad(6).Gap(2).OnClick(form.OnCommanderMenu))).Pad(Theme.Gap);
    }

    /// <summary>
    /// Two boards of the same columns, rows and gap share a box: the lower one holds the vacancies,
    /// the upper one receives the tiles at run time. Change both alike, or the tiles will no longer
    /// cover their places.
    /// </summary>
    private static Widget Deck(USStartGameUnitPrepare form) => Ui.Panel(
        Ui.Row(Ui.Icon("edit").Tint(Theme.Gold), Ui.Input(out form.NameField, "卡组名称"), Ui.Text(out form.CountText).Bold()),
        Ui.Box(
            Ui.Board(DeckColumns, DeckRows, [.. Enumerable.Range(0, USStartGameUnitPrepare.MaxCardNumber).Select(_ => Vacancy("plus"))])
                .Gap(8),
            Ui.Board(DeckColumns, DeckRows).Gap(8).As(out form.DeckGrid)).Fill(),
        Ui.Row(
            Ui.Button("推荐卡组", form.OnRecommendMenu).WithIcon("book"),
            Ui.Note(out form.HintText).Tint(Theme.Gold).RightAligned().Fill(),
            Ui.Button("保存", form.OnSaveUnitPrepare).Primary().WithIcon("save").Width(200))).Pad(Theme.Gap).Gap(12);

    private static Widget Collection(USStartGameUnitPrepare form)
    {
        var armies = ArmyTabs.Row(out form.CampTabs);
        // The first tab gets no badge, so a badge's index is one less than its tab's and equals
        // the army number: tab 3 carries badge 2, for army 2. PointToOwnedCards relies on this.
        form.ArmyBadges = [.. form.CampTabs.Tabs.Skip(1).Select(tab => Ui.Badge().Apply(badge => tab.Add(badge)))];
        var types = Ui.Tabs(out form.TypeTabs, "步兵", "载具", "建筑");
        // Icons are paired with tabs by position, and WireFilters casts the tab's index to
        // EntityType, so the order of the tabs carries meaning.
        foreach (var (tab, icon) in form.TypeTabs.Tabs.Zip(["soldier", "tank", "building"]))
        {
            tab.WithIcon(icon).Small().Gap(4);
        }

        return Ui.Panel(
            armies,
            Ui.Row(types, Ui.Toggle("显示未拥有", out form.ToggleShowUnitCard), Ui.Spacer(), Ui.Stat("gold", out form.GoldText)),
            Ui.Well(Ui.Box(
                Ui.ScrollGrid(out form.Collection, 180, 272).Gap(12).Justify(Align.Center),
                Ui.Empty("cards", "还没有这一类的卡牌，通关战役或到商店获取").As(out form.NothingListed)).Fill()).Pad(4).Fill())
            .Pad(Theme.Gap).Gap(8);
    }
}
