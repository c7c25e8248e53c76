/*
 * Checks the level selection of the campaign menu: which difficulties a saved progress opens, how
 * tiles are refilled, and which map and deck a battle starts with. The shared setup writes an
 * account with three cards, two decks and the given progress, then opens the tutorial campaign.
 * The tests click on from there and read the form, the visible texts or, once the battle has
 * loaded, the hand and the global difficulty.
 */
namespace Salient.Game.Tests.Menus;

public class LevelSelectTests
{
    /// <summary>
    /// In the order of the difficulty numbers, which start at 1, so the first n names are the
    /// difficulties 1 to n.
    /// </summary>
    private static readonly string[] Difficulties = ["简单", "普通", "困难", "地狱"];

    private static USStartGameLeven Form => UIControlGameMenu.Form<USStartGameLeven>()!;

    private static IEnumerable<string> Hand => USCSSRTTControl.Instance.SControl.Cards.Select(card => card.ID);

    /// <summary>
    /// Progress "4 2" means four difficulties passed in the first level and two in the second. One
    /// more than passed is offered, up to four: 4, 3 and 1. The fourth level shows its first
    /// difficulty but cannot start, as the third has not been passed.
    /// </summary>
    [Theory]
    [InlineData("磨坊村", 4, "1250", true)]
    [InlineData("枫林车站", 3, "1200", true)]
    [InlineData("绿洲要塞", 1, "700", true)]
    [InlineData("霜岭隘口", 1, "800", false)]
    public void A_level_offers_the_difficulties_up_to_the_first_not_passed(string level, int offered, string gold, bool starts)
    {
        using var game = AtLevels(passed: "4 2").Click(level);

        Assert.Equal(Difficulties[..offered], game.Texts.Intersect(Difficulties));
        Assert.Equal((LevelDifficultyType)offered, Form.Difficulty);
        Assert.Contains(gold, game.Texts);
        Assert.Equal(starts, game.Shows("开始战斗"));
        Assert.Equal(offered == 1, game.Shows("首次挑战"));
    }

    [Fact]
    public void Reused_tiles_keep_nothing_of_their_last_level()
    {
        using var game = AtLevels(passed: "4 2");
        var red = Form.LevenItemList[0].SceneObject.GetInChildren<Slider>()!.FillImage!.Color;

        game.Click("返回战役列表");
        Assert.All(Form.LevenItemList, tile => Assert.Equal(0, tile.Stars));
        Assert.False(game.Shows("开始战斗"));
        game.Click("教程战役");

        Assert.Equal([4, 2, 0, 0], Form.LevenItemList.Select(tile => tile.Stars));
        // A tile may hold four stars as a value but draws no more than three.
        Assert.Equal([3, 2, 0, 0], Form.LevenItemList.Select(tile => tile.SceneObject.GetAllInChildren<Image>().Count(IsStar)));
        Assert.NotEqual(red, Form.LevenItemList[1].SceneObject.GetInChildren<Slider>()!.FillImage!.Color);

        static bool IsStar(Image image) => image.SceneObject.Name == "star";
    }

    [Fact]
    public void A_passed_level_is_played_on_the_shipped_map_with_the_chosen_deck_and_difficulty()
    {
        using var game = AtLevels(passed: "2");
        // Storage holds an unreadable map of the same name, so the battle can load only if it
        // takes the shipped one.
        SaveFileSystem.SaveMapString("Tutorial1", "spoilt in the editor");

        game.Click("卡组2").Expect("四号坦克").Click("普通").Click("开始战斗").WaitForBattle();

        Assert.Equal(["ID1115", "ID1005"], Hand);
        Assert.Equal(LevelDifficultyType.normal, GlobalSystem.LevelDifficulty);
    }

    [Fact]
    public void A_shipped_map_that_cannot_be_read_leaves_the_players_copy_alone()
    {
        using var game = AtLevels(passed: "");
        var copy = SaveFileSystem.LoadMapString("Tutorial1");
        // Points the level at a map ID that is not shipped, then stores a readable map under that
        // ID. The failed load must not replace or erase it.
        var row = EntitySystem.GetLevenRTTDataAttStr("Tutorial1").Replace("MapID,Tutorial1", "MapID,Unshipped");
        EntitySystem.LoadTable(TableName.LevenRTTData, $"Tutorial1\t{row}\n");
        SaveFileSystem.SaveMapString("Unshipped", copy);

        game.Click("开始战斗").WaitForBattle();

        Assert.Contains(game.LogLines, line => line.Contains("重载地图失败！"));
        Assert.Equal(copy, SaveFileSystem.LoadMapString("Unshipped"));
    }

    [Fact]
    public void An_empty_deck_gives_way_to_the_first_one_in_the_preview_too()
    {
        // The setup fills just the first two decks, so the third is empty and the preview has to
        // fall back to the first.
        using var game = AtLevels(passed: "2").Click("卡组3").Expect("空卡组");

        game.Click("关闭").Click("战役").Expect("步枪兵").ExpectGone("空卡组");
    }

    private static Playtest AtLevels(string passed) => Playtest.AtMainMenu(() =>
    {
        SavedGames.SaveAccount(player =>
        {
            player.OrderAward("card=ID1001=1,card=ID1115=1,card=ID1005=1");
            player.Account.SectionData = passed;
        });
        SavedGames.SaveDeck(["ID1001"]);
        SavedGames.SaveDeck(["ID1115", "ID1005"], index: 1);
    }).Click("战役").Click("教程战役");
}
