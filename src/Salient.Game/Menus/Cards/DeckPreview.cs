namespace Salient.Game.Menus;

/// <summary>The block of every form that leads to a battle: a tab for each saved deck, and the chosen deck's commander and cards.</summary>
public sealed class DeckPreview : Component
{
    private const int Decks = 5;
    private const float CardWidth = 126;
    private const float CardHeight = 176;

    private TabBar tabs = null!;
    private ScrollView cards = null!;
    private Widget emptyNote = null!;
    private Image commanderImage = null!;
    private Image noCommander = null!;
    private Label commanderText = null!;

    /// <summary>The player has clicked the tab of a deck, which is now the current one.</summary>
    public Action<int>? Chosen { get; set; }

    /// <summary>A panel about 280 high that wants a width of 1000 or more. It is blank until <see cref="InitUnitCardGroup"/>.</summary>
    public static Widget Block(out DeckPreview preview) => Ui.For(out preview, deck => Ui.Panel(
        Ui.Row(Ui.Icon("cards"), Ui.Heading("出战卡组"), Ui.Spacer(), deck.Tabs()).Gap(8),
        Ui.Row(
            Ui.Column(
                Ui.Portrait(out deck.commanderImage).Fill()
                    .Holding(Ui.Icon("commander", 72).Tint(Theme.Line).At(Anchor.Center).As(out deck.noCommander)),
                Ui.Note(out deck.commanderText).Centered().Height(30)).Gap(2).Width(168),
            Ui.Box(
                Ui.ScrollRow(out deck.cards).Gap(8),
                Ui.Empty("cards", "空卡组在战斗中无兵可出：先在教程战役里赢得卡牌，再到“部队”里编组").As(out deck.emptyNote)).Fill()).Height(CardHeight + Theme.Gap))
        .Pad(Theme.Margin, 12).Gap(8));

    /// <summary>Makes a saved deck the deck of the next battle, and shows it.</summary>
    public void InitUnitCardGroup(int cardGroupIndex)
    {
        UIControlGameMenu.SetUnitCardGroup(cardGroupIndex);
        RefreshUnitCardGroup();
    }

    public void RefreshUnitCardGroup()
    {
        // These small tiles must not go back to the pool, whose other users count on the usual size.
        cards.Content.DestroyChildren();
        foreach (var card in UIControlGameMenu.UnitCardList)
        {
            string name = EntitySystem.GetUnitDataRefer(card.ID).GetData(EntityDataType.Name);
            var tile = USStartGameUnitCardItem.Create(cards).Init(card.ID, name, $"x{card.GetNumber()}");
            tile.PopulationIcon.Visible = false;
            tile.InfoButton.Size(CardWidth, CardHeight).AlignSelf(Align.Start);
        }

        emptyNote.Visible = UIControlGameMenu.UnitCardList.Count == 0;
        RefreshUnitCardGroupTab();
    }

    protected override void WhenCreated() => tabs.Chosen = index =>
    {
        InitUnitCardGroup(index);
        Chosen?.Invoke(index);
    };

    private Widget Tabs()
    {
        var row = Ui.Tabs(out tabs, [.. Enumerable.Range(1, Decks).Select(number => $"卡组{number}")]);
        foreach (var tab in tabs.Tabs)
        {
            tab.Small().MaxWidth(168);
        }

        return row;
    }

    private void RefreshUnitCardGroupTab()
    {
        tabs.Show(UIControlGameMenu.UnitCardSelectIndex);
        foreach (var (tab, name) in tabs.Tabs.Zip(UIControlGameMenu.UnitCardNameList))
        {
            tab.Caption!.Text = name;
        }

        string commander = UIControlGameMenu.UnitCardCommander;
        bool known = EntitySystem.HasCommander(commander);
        commanderImage.Sprite = known ? UISystem.GetUISprite($"CombatCommanderMinImage/{commander}") : null;
        noCommander.Visible = !known;
        commanderText.Text = known ? EntitySystem.GetCommanderDataRefer(commander).GetData(CombatCommanderType.Name) : "未任命指挥官";
    }
}
