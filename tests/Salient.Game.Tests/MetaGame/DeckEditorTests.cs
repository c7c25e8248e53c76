/*
 * Plays the deck editor as a player would: buttons and tiles are clicked by their visible text
 * after 部队 opens the form, and the outcome is read from the form's lists, the save system or the
 * unit data. The card list fills over game time, so what Listed returns depends on how long a test
 * has waited since its last filter click. The check of the recommended decks opens no form and
 * compares static deck data with the units' camps.
 */
namespace Salient.Game.Tests.MetaGame;

public class DeckEditorTests
{
    /// <summary>
    /// Looks the form up again on each access, so a reference to a form from before a restart is
    /// not kept.
    /// </summary>
    private static USStartGameUnitPrepare Editor => UIControlGameMenu.Form<USStartGameUnitPrepare>()!;

    private static List<string> Listed => [.. Editor.UnitCardItemAllList.Select(tile => tile.ID)];

    [Fact]
    public void A_deck_is_saved_only_with_cards_and_a_name_which_is_trimmed_as_the_field_shows_it()
    {
        using var game = Playtest.AtMainMenu(SavedGames.WithStarterCards).Click("部队");
        game.Click("保存").Expect("当前卡组为空！").Click("确定").Click("德军").Click("步枪兵").Click("上阵");
        game.Fill("卡组名称", "  ").Click("保存").Expect("部队编制名称不能为空！").Click("确定");
        // Two refusals have passed by now, one for the empty deck and one for the blank name;
        // neither may leave a trace in the stored slot or in memory.
        Assert.Empty(SaveFileSystem.LoadCardGroupUnitConfig(0));
        Assert.Empty(EntitySystem.UnitCardList);

        // The field takes as much as a name keeps: what the player sees, blanks aside, is what is saved.
        game.Fill("卡组名称", "Alpha Deck1");
        // Six UTF-16 units fit: "Alpha " keeps its trailing blank. Further down, two leading
        // blanks, 坦克 and the two units of the emoji make six, so 营长 is cut off and the trim leaves
        // 坦克😀.
        Assert.Equal("Alpha ", Editor.NameField.Text);
        game.Click("保存").Expect("保存成功！").Click("确定");
        Assert.Equal("ID1001", Assert.Single(EntitySystem.UnitCardList).ID);
        game.Fill("卡组名称", "  坦克😀营长").Click("保存").Expect("保存成功！");
        Assert.Equal("坦克😀", Editor.NameField.Text);
        game.Restart().ToMainMenu().Click("部队").Expect("1 / 20");
        Assert.Equal("坦克😀", UIControlGameMenu.UnitCardNameList[0]);
    }

    [Fact]
    public void A_full_deck_takes_another_card_only_after_one_has_left()
    {
        using var game = Playtest.AtMainMenu(SavedGames.Veteran).Click("部队");
        // Puts cards in directly, without clicks, until the deck stands at its limit of 20.
        foreach (string id in EntitySystem.GetUnitDataStrs().Take(8))
        {
            Editor.UnitCardEnter(id);
        }

        game.Click("美军步枪兵").Click("上阵").Expect("最多只能装备20种卡包").Click("确定").Click("波兰工兵").Expect("下阵");
        Assert.False(game.Shows("上阵") || game.Shows("升级"));
        game.Click("下阵").Click("美军步枪兵").Click("上阵").Expect("20 / 20");
        // A card that enters goes to the end of the list, hence the look at the last one.
        Assert.Equal("ID3001", Editor.UnitEnterList[^1].ID);
    }

    [Fact]
    public void A_second_filter_stops_the_first_fill_and_owned_cards_come_first()
    {
        using var game = Playtest.AtMainMenu(SavedGames.WithAward("card=ID2009=1")).Click("部队").Click("全部");
        // Read without a wait, while tiles are still arriving.
        Assert.InRange(Listed.Count, 1, 60);

        game.Click("苏军").Wait(1);
        // The owned ID2009 leads and the others follow by id; a tile left over from the 全部 fill
        // would break the equality.
        Assert.Equal(["ID2009", "ID2001", "ID2002", "ID2003", "ID2004", "ID2005", "ID2006", "ID2008"], Listed);
        game.Click("显示未拥有").Wait(0.2f);
        Assert.Equal(["ID2009"], Listed);
    }

    [Fact]
    public void A_new_account_record_does_not_cut_a_fill_short()
    {
        using var game = Playtest.AtMainMenu().Click("部队").Click("全部");
        // Refreshes in the middle of the fill; the count must still reach the units whose EF is
        // "0".
        UIControlGameMenu.Refresh();
        game.Wait(1);
        Assert.Equal(EntitySystem.GetUnitDataStrs().Count(id => EntitySystem.GetUnitDataRefer(id).GetData("EF") == "0"), Listed.Count);
    }

    [Fact]
    public void The_pop_up_stays_on_screen_and_closes_on_a_click_elsewhere()
    {
        using var game = Playtest.AtMainMenu(SavedGames.Veteran).Click("部队").Click("全部").Wait(1);
        foreach (var tile in new[] { Editor.UnitCardItemAllList[^1], Editor.UnitCardItemAllList[2] })
        {
            game.Click(tile.SceneObject.Require<Button>()).Expect("详情").ExpectTidyLayout().Click("卡组名称").ExpectGone("详情");
        }
    }

    /// <summary>
    /// The first text is found only where the second click leads. Coming back must not show that
    /// button again, which proves that the pop-up was closed too.
    /// </summary>
    [Theory]
    [InlineData("名字：美军步枪兵", "美军步枪兵", "购买")]
    [InlineData("名字：空降兵", "空降兵", "购买")]
    [InlineData("单位：", "推荐卡组", "去商店获取")]
    [InlineData("指挥技能", "更换指挥官", "前往解锁")]
    public void What_the_player_lacks_leads_to_where_it_is_had_and_leaves_nothing_open(string there, string first, string second)
    {
        using var game = Playtest.AtMainMenu().Click("部队").Click(first).Click(second).Expect(there);
        Assert.False(Editor.SceneObject.IsActive);
        game.Click("关闭").Click("部队");
        Assert.False(game.Shows(second));
    }

    [Fact]
    public void Each_recommended_deck_is_of_its_own_army()
    {
        using var game = Playtest.LoggedIn();
        foreach (var (army, deck) in USUnitCardRecommend.Decks.Index())
        {
            // Cards are parted by blanks, with the unit id before the first '='; the deck's
            // position in the array must equal its units' camp number.
            var units = deck.Cards.Split(' ').Select(entry => EntitySystem.GetUnitDataRefer(entry.Split('=')[0]));
            Assert.All(units, unit => Assert.Equal(army, unit.GetDataInt(EntityDataType.Camp)));
        }
    }
}
