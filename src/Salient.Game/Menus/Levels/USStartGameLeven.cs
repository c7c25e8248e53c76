/*
 * Runs the level select, in which one list of tiles shows either the sections or the levels of one
 * section. A click on a section sets SectionID and calls SelectLevel, which refills the list and
 * chooses the first level. ChooseLevel stores LevelID and leads through SetLevelInfo and
 * SetDifficulty to ShowLevelAward, so each of these works on the level stored before it. The start
 * buttons read SectionID, LevelID and Difficulty when they are clicked.
 */
namespace Salient.Game.Menus;

/// <summary>The level select: the campaign's sections, the levels of one of them, and what is known of the chosen level.</summary>
public sealed partial class USStartGameLeven : MenuForm
{
    /// <summary>
    /// With four buttons, one chosen, the row takes 160 + 3 × 100 and three gaps of 8, or 484 in
    /// all, within the 540 of the orders column.
    /// </summary>
    private const float ChosenDifficultyWidth = 160;
    private const float DifficultyWidth = 100;

    internal ScrollView Tiles = null!;
    internal Button BackButton = null!;
    internal Label LevenTitle = null!;
    internal Label LevelName = null!;
    internal Image LevenMap = null!;
    internal Label LevenText = null!;
    internal Widget LevelFacts = null!;
    internal Widget SectionHint = null!;
    /// <summary>
    /// Used in pairs of number and caption: 0 and 1 for the technology level, 2 and 3 for the deck
    /// level.
    /// </summary>
    internal Label[] LevenTexts = new Label[4];
    internal Button AwardButton = null!;
    internal Widget Rewards = null!;
    internal Button[] DifficultyButtons = [];
    internal Dropdown DropLevel = null!;
    internal Button ButtonPlay = null!;
    internal Button ButtonPlayScene = null!;
    internal DeckPreview Deck = null!;
    internal Widget GroupLock = null!;
    internal Widget LockedNote = null!;

    private readonly List<USStartGameLevenItem> levenItemList = [];

    public string SectionID { get; private set; } = "";

    /// <summary>
    /// Keeps the last chosen level after a return to the sections, where the start buttons are
    /// hidden.
    /// </summary>
    public string LevelID { get; private set; } = "";

    public LevelDifficultyType Difficulty { get; private set; } = LevelDifficultyType.eazy;

    public IReadOnlyList<USStartGameLevenItem> LevenItemList => levenItemList;

    private static DataTable Sections => EntitySystem.Table(TableName.SectionRTTData);

    /// <summary>
    /// Looked up by LevelID on each use, so it follows the choice without being refreshed.
    /// </summary>
    private DataPacket Level => EntitySystem.GetLevelRTTRefer(LevelID);

    private int LevelValue => Level.GetDataInt(GameLevenDataRttType.Value);

    /// <summary>
    /// The player's record has one entry for each level passed, and needLevel counts from 0. With
    /// three entries, 2 is passed, 3 is next and 4 is locked. A passed level is thus always a valid
    /// index into the record, which GetLevelStateStar relies on.
    /// </summary>
    public static LockState GetLevelState(int needLevel) => (needLevel - ServerSystem.GetUserOfLevel().Length) switch
    {
        > 0 => LockState.Locked,
        0 => LockState.UnLocking,
        _ => LockState.UnLocked,
    };

    /// <summary>The best difficulty passed, from 1; 0 for the next level and -1 for a locked one.</summary>
    public static int GetLevelStateStar(int needLevel) => GetLevelState(needLevel) switch
    {
        LockState.Locked => -1,
        LockState.UnLocking => 0,
        _ => Mathc.ToInt(ServerSystem.GetUserOfLevel()[needLevel]),
    };

    public static void ShowTip() => UISystem.GetTip("不知道如何开始吗？\n请点击战役图标进入关卡选择界面，并完成教程四关，解锁第一章节！");

    public override void WhenShown()
    {
        // An open level page goes on describing the level that the start button starts.
        if (!LevelFacts.Visible)
        {
            SetSectionInfo();
        }

        // Runs with or without an open level page, so the preview follows the deck index of the
        // moment.
        Deck.InitUnitCardGroup(GlobalSystem.CombatPlayerCardIndex);
    }

    /// <summary>Shows the list of sections.</summary>
    public void SelectSection()
    {
        ClearList();
        foreach (string id in Sections.Ids)
        {
            var section = Sections[id];
            var tile = AddItem(section.GetData(GameSectionDataType.Name), section.GetDataInt(GameSectionDataType.Value), isLevel: false);
            // Init leaves a tile dimmed as unchosen. No section is marked as chosen, so all are
            // shown at full strength.
            tile.SetAlpha(1);
            tile.Button.Clicked = () =>
            {
                // Has to come first, since both calls below read SectionID. A locked section opens
                // too; the lock takes effect on the single levels, in ChooseLevel.
                SectionID = id;
                SetSectionInfo();
                SelectLevel();
            };
        }

        (BackButton.Caption!.Text, BackButton.Interactable, BackButton.Icon!.Visible) = ("战役列表", false, false);
        ButtonPlay.Visible = ButtonPlayScene.Visible = LockedNote.Visible = false;
        // Describes the section last opened, or the first one when the form has just been created.
        SetSectionInfo();
    }

    /// <summary>Shows the levels of the chosen section, and chooses the first.</summary>
    public void SelectLevel()
    {
        Log.Info($"选择章节 {SectionID}");
        (BackButton.Caption!.Text, BackButton.Interactable, BackButton.Icon!.Visible) = ("返回战役列表", true, true);
        ClearList();
        foreach (string id in EntitySystem.GetLevelRTTDataStr())
        {
            var level = EntitySystem.GetLevelRTTRefer(id);
            // The table holds the levels of all sections together, so the others are skipped here.
            if (level.GetData(GameLevenDataRttType.Section) != SectionID)
            {
                continue;
            }

            int value = level.GetDataInt(GameLevenDataRttType.Value);
            var tile = AddItem(level.GetData(GameLevenDataRttType.Name), value, isLevel: true);
            tile.LevelStar(GetLevelStateStar(value));
            tile.Button.Clicked = () => ChooseLevel(id, tile);
            // The count is 1 just after the first matching level was added, so that level is
            // chosen even when locked. Tiles added later start out unchosen through Init. If no
            // level matches, LevelID stays as it was.
            if (levenItemList.Count == 1)
            {
                ChooseLevel(id, tile);
            }
        }
    }

    /// <summary>
    /// Needs a chosen level, because the award is read from it. Difficulty 2 selects the button at
    /// index 1.
    /// </summary>
    public void SetDifficulty(LevelDifficultyType difficulty)
    {
        Difficulty = difficulty;
        foreach (var (index, button) in DifficultyButtons.Index())
        {
            button.Selected = index + 1 == (int)difficulty;
            button.Width(button.Selected ? ChosenDifficultyWidth : DifficultyWidth);
        }

        ShowLevelAward();
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        BackButton.Clicked = SelectSection;
        // Restored before the handler is attached, so opening the form does not bring up the
        // message of OnDropLevel.
        DropLevel.SetSilently(chosenStyle);
        DropLevel.Changed = OnDropLevel;
        ButtonPlay.Clicked = () => PlayLevel(Difficulty);
        ButtonPlayScene.Clicked = () => _OnStartLevel(Difficulty);
        foreach (var (index, button) in DifficultyButtons.Index())
        {
            button.Clicked = () => SetDifficulty((LevelDifficultyType)(index + 1));
        }

        // SelectSection ends by describing SectionID, so it needs a valid section first.
        SectionID = Sections.Ids[0];
        SelectSection();
    }

    private void ClearList()
    {
        // Handed over under the same path with which AddItem asks for tiles, so the two must
        // change together.
        levenItemList.ForEach(tile => UISystem.PushUI(tile.SceneObject, USStartGameLevenItem.Path));
        levenItemList.Clear();
        Tiles.Progress = 0;
    }

    private USStartGameLevenItem AddItem(string name, int value, bool isLevel)
    {
        var tile = UISystem.GetUI<USStartGameLevenItem>(USStartGameLevenItem.Path, Tiles);
        // Pictures are numbered from 1 and values from 0: value 0 takes "LevelImageHor/1".
        tile.Init(name, $"LevelImageHor/{value + 1}", GetLevelState(value), isLevel);
        levenItemList.Add(tile);
        return tile;
    }

    private void ChooseLevel(string id, USStartGameLevenItem chosen)
    {
        // Set before the rest, since SceneName, Level and LevelValue all derive from it.
        LevelID = id;
        levenItemList.ForEach(tile => tile.SetChosen(tile == chosen));
        (ButtonPlay.Visible, LockedNote.Visible) = (!chosen.IsLock, chosen.IsLock);
        // The classic mode also needs a scene of its own, looked up by section and level as
        // "SectionID/LevelID"; without one the button stays hidden.
        ButtonPlayScene.Visible = !chosen.IsLock && Resources.Exists(MapSystem.GetScenePath(SceneName, LoadSceneType.Leven));
        SetLevelInfo();
    }

    private void SetSectionInfo()
    {
        var section = Sections[SectionID];
        LevenMap.Sprite = UISystem.GetUISprite($"LevelImage/{section.GetDataInt(GameSectionDataType.Value) + 1}");
        LevenTitle.Text = section.GetData(GameSectionDataType.Name);
        LevenText.Text = section.GetData(GameSectionDataType.Txt);
        LevelName.Text = "";
        // WhenShown takes hidden LevelFacts to mean that no level page is open.
        LevelFacts.Visible = GroupLock.Visible = false;
        SectionHint.Visible = true;
    }

    private void SetLevelInfo()
    {
        LevelName.Text = Level.GetData(GameLevenDataRttType.Name);
        LevenText.Text = Level.GetData(GameLevenDataRttType.Txt);
        LevenMap.Sprite = UISystem.GetUISprite($"LevelImage/{LevelValue + 1}");
        LevelFacts.Visible = true;
        SectionHint.Visible = false;

        // Each difficulty opens when the one below it has been passed.
        int stars = GetLevelStateStar(LevelValue);
        // Locked (-1) and next (0) levels both give 1, a best of 2 gives 3, and a best of 4 stays
        // at 4 because there is no fifth button.
        int hardestOpen = Math.Clamp(stars + 1, 1, DifficultyButtons.Length);
        foreach (var (index, button) in DifficultyButtons.Index())
        {
            button.Visible = index < hardestOpen;
        }

        // Preselects the hardest open difficulty, and thereby fills in the award as well.
        SetDifficulty((LevelDifficultyType)hardestOpen);
        GroupLock.Visible = stars <= 0;

        string techLevel = Level.GetData(GameLevenDataRttType.level1);
        string deckLevel = Level.GetData(GameLevenDataRttType.level2);
        (LevenTexts[0].Text, LevenTexts[1].Text) = (techLevel, $"{techLevel}级科技");
        (LevenTexts[2].Text, LevenTexts[3].Text) = (deckLevel, $"{deckLevel}级卡组");
    }

    private void ShowLevelAward()
    {
        // Awards holds one key for each difficulty, separated by spaces, so difficulty 3 reads the
        // element at index 2. A level with fewer keys than open difficulties would fail here.
        string award = EntitySystem.GetAwardDataStr(Level.GetData(GameLevenDataRttType.Awards).Split(' ')[(int)Difficulty - 1]);
        Log.Info($"关卡奖励:{award}");
        // Captures this award, so the handler has to be replaced on every change of difficulty.
        AwardButton.Clicked = () => UISystem.GetAward(award, "关卡奖励", ' ');
        Rewards.DestroyChildren();
        foreach (var item in AwardItem.ParseList(award))
        {
            Rewards.Add(LevelSelectLayout.Reward(item));
        }
    }
}
