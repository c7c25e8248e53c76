/*
 * Holds the deck being edited and keeps the screen, the saved files and the deck for the next
 * battle in step with it. SetCardGroup loads a deck, UnitCardEnter and UnitCardCancel change it in
 * memory, and OnSaveUnitPrepare writes it. Each change to the cards ends in RefreshUnitCardEnter,
 * which remakes the deck's tiles and updates all that depends on them. Init must have loaded the
 * names before a deck is shown.
 */
namespace Salient.Game.Menus;

/// <summary>The deck editor: five decks, each of up to twenty cards with a name and a commander.</summary>
public sealed partial class USStartGameUnitPrepare : MenuForm
{
    public const int MaxCardNumber = 20;

    /// <summary>
    /// Counted in UTF-16 units, as string.Length does, so a character made of a surrogate pair
    /// takes two of the six.
    /// </summary>
    private const int LongestName = 6;

    /// <summary>
    /// Pooled tiles of the deck in the order of UnitEnterList, without the cover tile.
    /// </summary>
    internal readonly List<USStartGameUnitCardItem> UnitCardItemList = [];

    internal TabBar DeckTabs = null!;
    internal Widget DeckGrid = null!;
    internal USStartGameUnitCardItem CustomeCard = null!;
    internal TextField NameField = null!;
    internal Label CountText = null!;
    internal Label HintText = null!;
    internal Image ImageCommander = null!;
    internal Label TextCommander = null!;
    internal USStartGameCommanderMenu UCM = null!;
    internal USUnitCardRecommend UCR = null!;

    /// <summary>
    /// A field behind the property, because the loader takes it by ref.
    /// </summary>
    private string selectCommanderID = "ID301";
    private List<string>? unitCardGroupNameList;

    public string SelectCommanderID => selectCommanderID;

    public int SelectCardGroup { get; private set; }

    /// <summary>The cards of the deck shown, saved or not.</summary>
    public List<UnitCardData> UnitEnterList { get; private set; } = [];

    /// <summary>
    /// Usable once Init has loaded the names; the null check is waived here.
    /// </summary>
    private List<string> Names => unitCardGroupNameList!;

    /// <summary>
    /// The names are loaded first because SetCardGroup reads them. SelectCardGroup is kept between
    /// calls, so the editor returns to the deck last shown, while the filter starts over.
    /// </summary>
    public override void Init()
    {
        SaveFileSystem.LoadUnitCardGroupNameConfig(ref unitCardGroupNameList);
        UCM.SceneObject.SetActive(false);
        UCR.SceneObject.SetActive(false);
        ResetFilter();
        SetCardGroup(SelectCardGroup);
    }

    /// <summary>Shows a saved deck and makes it the deck of the next battle. Unsaved changes are dropped.</summary>
    public void SetCardGroup(int index)
    {
        SelectCardGroup = index;
        NameField.Text = Names[index];
        UnitEnterList = SaveFileSystem.LoadCardGroupUnitConfig(index);
        SaveFileSystem.LoadUnitCardCommanderConfig(ref selectCommanderID, index);
        // Must come before the refresh, whose hint compares the shown cards with the menu's
        // current deck; otherwise a freshly loaded deck would be compared with the previous one.
        MakeCurrent();
        RefreshUnitCardEnter();
        RefreshDeckTabs();
    }

    public bool InCardEnter(string id) => UnitEnterList.Exists(card => card.ID == id);

    /// <summary>
    /// Returns whether the card was added. A card already in the deck is refused silently, a full
    /// deck with a tip: at 19 cards one more fits, at 20 none does.
    /// </summary>
    public bool UnitCardEnter(string id)
    {
        if (InCardEnter(id))
        {
            return false;
        }

        if (UnitEnterList.Count >= MaxCardNumber)
        {
            UISystem.GetTip($"最多只能装备{MaxCardNumber}种卡包，请合理分配！");
            return false;
        }

        UnitEnterList.Add(new UnitCardData(id));
        RefreshUnitCardEnter();
        return true;
    }

    public void UnitCardCancel(string id)
    {
        if (UnitEnterList.RemoveAll(card => card.ID == id) > 0)
        {
            RefreshUnitCardEnter();
        }
    }

    /// <summary>Unlike the cards, a deck's commander is saved as soon as it is picked.</summary>
    public void RefreshCommander(string commanderId)
    {
        // Logs the commander being replaced, so it has to stand before the assignment.
        Log.Info($"当前指挥官：{selectCommanderID}");
        selectCommanderID = commanderId;
        ShowCommander();
        Log.Info($"当前指挥官：{commanderId} 保存到：{SelectCardGroup}");
        SaveFileSystem.SaveCommanderConfig(commanderId, SelectCardGroup);
    }

    public void OnCommanderMenu()
    {
        // Toggles, so the same method opens the panel, serves its close button and shuts it after
        // a choice. Init runs on opening alone.
        UCM.SceneObject.SetActive(!UCM.SceneObject.ActiveSelf);
        if (UCM.SceneObject.ActiveSelf)
        {
            UCM.Init(this);
        }
    }

    public void OnRecommendMenu()
    {
        UCR.Init(this);
        UCR.SceneObject.SetActive(!UCR.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Both checks come before the first write, so a refused save leaves the names and the files as
    /// they were.
    /// </summary>
    public void OnSaveUnitPrepare()
    {
        if (UnitEnterList.Count == 0)
        {
            UISystem.GetTip("当前卡组为空！请选择卡组后保存");
            return;
        }

        string name = NameField.Text.Trim();
        Log.Info($"保存卡组 索引：{SelectCardGroup} 名字：{name} 内容：{string.Join(',', UnitEnterList.Select(card => card.ID))}");
        if (name.Length == 0)
        {
            UISystem.GetTip("部队编制名称不能为空！");
            return;
        }

        // Puts the shortened name in the list and back in the field, so the player sees what is
        // saved.
        NameField.Text = Names[SelectCardGroup] = Shorten(name);
        SaveFileSystem.SaveCardGroupUnitConfig(UnitEnterList, SelectCardGroup);
        SaveFileSystem.SaveUnitCardGroupNameConfig(Names);
        SaveFileSystem.SaveCommanderConfig(selectCommanderID, SelectCardGroup);
        // The hint below finds no unsaved changes because the current deck is replaced first.
        MakeCurrent();
        RefreshDeckTabs();
        ShowHint();
        UISystem.GetTip("保存成功！");
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();

        // The field takes no more than a deck's name keeps, so that the name saved is the one the player sees.
        NameField.MaxLength = LongestName;
        // The tab's index is passed straight on as the index of the deck.
        DeckTabs.Chosen = SetCardGroup;
        WireFilters();
    }

    // Half of a character that takes two units could not be written to the file.
    private static string Shorten(string name) =>
        name.Length <= LongestName ? name : name[..(char.IsHighSurrogate(name[LongestName - 1]) ? LongestName - 1 : LongestName)];

    /// <summary>Battles get a copy, so that cards added later do not fight before they are saved.</summary>
    private void MakeCurrent()
    {
        // One new list goes to both receivers, while UnitEnterList stays the editor's own to
        // change.
        List<UnitCardData> deck = [.. UnitEnterList];
        EntitySystem.SetUnitCardGroup(deck, selectCommanderID, SelectCardGroup);
        UIControlGameMenu.SetUnitCardGroup(SelectCardGroup, selectCommanderID, Names, deck);
    }

    private void RefreshDeckTabs()
    {
        DeckTabs.Show(SelectCardGroup);
        foreach (var (tab, name) in DeckTabs.Tabs.Zip(Names))
        {
            tab.Caption!.Text = name;
        }
    }

    private void RefreshUnitCardEnter()
    {
        // Tiles go back to the pool before new ones are taken; the list must be empty afterwards,
        // as AddRange appends to it.
        UISystem.PushAll(UnitCardItemList, USStartGameUnitCardItem.Path);
        // UnitCardEnter stops at the maximum, so a longer list can come from a loaded deck. It is
        // emptied, not cut: 21 cards become none.
        if (UnitEnterList.Count > MaxCardNumber)
        {
            UnitEnterList.Clear();
        }

        // The deck's first card serves as its cover.
        CustomeCard.SceneObject.SetActive(UnitEnterList.Count > 0);
        if (UnitEnterList is [var first, ..])
        {
            FillDeckTile(CustomeCard, first);
        }

        UnitCardItemList.AddRange(UnitEnterList.Select(card => FillDeckTile(USStartGameUnitCardItem.Create(DeckGrid), card)));
        // Changes just the selected mark of the collection's tiles, which is cheaper than filling
        // them again.
        UnitCardItemAllList.ForEach(MarkIfInDeck);
        PointToOwnedCards();
        ShowHint();
        CountText.Text = $"卡牌携带上限： {UnitEnterList.Count} / {MaxCardNumber} ";
        // Quick changes overlap the animation. Without stopping it and resetting the scale, the
        // next punch would start from a text already enlarged.
        CountText.SceneObject.KillTweens();
        CountText.SceneObject.LocalScale = Vector3.One;
        CountText.SceneObject.PunchScale(new Vector3(0.2f), 0.3f, swings: 0.5f);
        ShowCommander();
    }

    private USStartGameUnitCardItem FillDeckTile(USStartGameUnitCardItem tile, UnitCardData card)
    {
        tile.Init(card.ID, card.Name, $"x{card.Number}", UnitCardItemType.InHand, _ => CreateOperation(tile, UnitCardItemType.InHand));
        // The chip shows how many of the card there are, such as x3, where a collection tile shows
        // population, so the icon would mislead.
        tile.PopulationIcon.Visible = false;
        return tile;
    }

    /// <summary>Leaving a deck drops its unsaved changes without asking, so the player is told while there are any.</summary>
    private void ShowHint()
    {
        // Compares ids in order: A, B against B, A counts as changed, so removing the first of
        // several cards and adding it again shows the hint. An edited name or number does not.
        bool isSaved = UnitEnterList.Select(card => card.ID).SequenceEqual(UIControlGameMenu.UnitCardList.Select(card => card.ID));
        HintText.Text = UnitEnterList.Count == 0 ? "点击右侧的卡牌来编组" : isSaved ? "" : "改动尚未保存";
    }

    private void ShowCommander()
    {
        ImageCommander.Sprite = UISystem.GetUISprite($"CombatCommanderMinImage/{selectCommanderID}");
        TextCommander.Text = EntitySystem.GetCommanderDataRefer(selectCommanderID).GetData(CombatCommanderType.Name);
    }
}
