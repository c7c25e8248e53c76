/*
 * Checks ranked play from the screen down to the choice of computer opponents. The player's deck
 * choice lives in static fields of GlobalSystem and in one stored preference; the tests look at
 * the fields after clicks, after a restart and after the stored text has been damaged. Computer
 * slots are drawn at random, so they are judged by averages over many draws. Each test starts a
 * game of its own.
 */
using static Salient.Game.Core.EntityUnitCardCampType;

namespace Salient.Game.Tests.Playthroughs;

public sealed class RankedTests
{
    private const string ChoiceKey = "UserPvpUnitCard";

    /// <summary>
    /// The index counts from zero, so the fourth deck on the screen is 3 here.
    /// </summary>
    private static (EntityUnitCardCampType, int) Choice => (GlobalSystem.CombatCampType, GlobalSystem.CombatPvpCampIndex);

    /// <summary>
    /// The enemy bases are destroyed in the same way in both cases. Only the time differs: after 10
    /// seconds the match is left undecided, after 241 it counts as a victory.
    /// </summary>
    [Theory]
    [InlineData(10, "未定")]
    [InlineData(241, "胜利")]
    public void A_match_played_alone_ends_in_a_result_screen(int second, string result)
    {
        using var game = Playtest.AtMainMenu().Click("排位赛").Expect("胜率：0%");
        game.Click("开始匹配").Click("重装甲营").Click("确定").Click("开始匹配").Click("开启").WaitForBattle().WaitForCards();

        Assert.True(game.Shows("黑豹坦克"), "The deployment bar offers the chosen deck.");
        Assert.Equal((Gem, 1), Choice);
        Assert.Equal(EntityCampType.Player1, PlayerControl.ControlCamp);
        Assert.Equal(2, CombatControl.CPVECs[0].AILevel);
        // Odd camps belong to team 1 and even ones to team 2: camp 3 gives 2 - 1 = 1, camp 4 gives
        // 2 - 0 = 2.
        Assert.All(CombatControl.CPVECs, camp => Assert.Equal(2 - (int)camp.AICampType % 2, (int)UnitSystem.GetTeam(camp.AICampType)));

        // Nobody defends the base, so it is repaired until the time has come.
        while (Mathc.GetTimeOfGameVSOfSeconds() < second && !CombatControl.IsGameOver)
        {
            game.Wait(1);
            // A negative hurt gives health back. It is repeated after each second of play, so that
            // the base outlasts the attacks.
            CombatControl.CPVECs[0].AIEntityMain!.OrderHurt(-2000, HitKind.Plain);
        }

        foreach (var enemy in CombatControl.CPVECs.Where(camp => UnitSystem.GetTeam(camp.AICampType) != PlayerControl.ControlCampTeam))
        {
            enemy.AIEntityMain?.OrderHurt(99999, HitKind.Plain);
        }

        game.WaitUntil(() => Scene.FindAll<USStartGameOver>().Count > 0).Expect(result);
    }

    [Fact]
    public void The_choice_of_deck_is_kept_and_never_names_a_deck_that_is_not_there()
    {
        using var game = Playtest.AtMainMenu(() =>
        {
            SavedGames.WithStarterCards();
            // Index 3 is the deck that is picked as 卡组4 further down.
            SavedGames.SaveDeck(["ID1001", "ID1101"], index: 3);
        });
        game.Click("排位赛").Click("更换部队").Click("要塞炮兵团").Click("苏军");
        Assert.Equal((Sov, 0), Choice);

        game.Click("我的卡组").Click("卡组4").Click("每次匹配前先显示此窗口");
        // The restart makes the choice come from storage instead of from what the clicks left in
        // memory.
        game.Restart().ToMainMenu().Click("排位赛").Click("开始匹配").Expect("新手辅助！").Click("关闭");
        Assert.Equal((All, 3), Choice);
        Assert.Equal(["ID1001", "ID1101"], EntitySystem.UnitCardList.Select(card => card.ID));

        // None of these texts names a usable deck, and each must fall back to the first one. The
        // text is saved before the screen is closed and reopened, because opening the screen is
        // what reads it.
        foreach (var damaged in (string[])["x,y,z", "2,2,1", "4,0,1", "-1,5,1", "1,-1,1"])
        {
            SaveFileSystem.SavePrefsVault(ChoiceKey, damaged);
            game.Click("关闭").Click("排位赛");
            Assert.Equal((Gem, 0), Choice);
        }
    }

    /// <summary>
    /// The points sit on both sides of the steps at 1000 and 6000, where a single point changes the
    /// expected level.
    /// </summary>
    [Theory]
    [InlineData(999, 2, 0.5)]
    [InlineData(1000, 3, 0.2)]
    [InlineData(3000, 4, 0.2)]
    [InlineData(5999, 5, 0.2)]
    [InlineData(6000, 6, 0.2)]
    public void Computers_grow_with_rank_and_streak_and_play_decks_that_exist(int points, int level, double polishShare)
    {
        const int draws = 2000;
        using var game = Playtest.LoggedIn();
        var slots = Enumerable.Range(0, draws).Select(_ => RankedSlots.Computer(1, 1, points, streak: 0)).ToList();

        // The mean lies a tenth above the base level, as when one draw in ten comes out a level
        // higher. Over 2000 draws such a mean strays by about 0.007, so a tolerance of 0.03 hardly
        // ever fails by chance.
        Assert.Equal(level + 0.1, slots.Average(slot => slot.Level), tolerance: 0.03);
        Assert.Equal(polishShare, slots.Count(slot => slot.Camp == Pol) / (double)draws, tolerance: 0.04);
        Assert.All(slots, slot => Assert.NotEmpty(EntitySystem.GetPVPUnitCardGroup(slot.Camp, slot.CampIndex)));
        // One draw is enough, because at this streak the level must be exactly one higher: 3
        // instead of 2 for 999 points.
        Assert.Equal(level + 1, RankedSlots.Computer(1, 1, points, streak: 45).Level);
    }

    [Fact]
    public void The_screen_shows_the_ranking_and_offers_the_award_of_a_streak_once()
    {
        // Seven wins in eleven matches give the 64% and the four defeats expected below.
        using var game = Playtest.AtMainMenu(() => SavedGames.SaveAccount(player =>
            (player.Account.RankV, player.Account.RankD, player.Account.RankWin) = (7, 11, 3)));
        // The entries are separated by semicolons. The second has a word where a number belongs
        // and must be left out without spoiling the first.
        ServerSystem.GetUserData()!.UpdateRank("铁砧,6480,52.1;北风,broken,1;");
        game.Click("排位赛").Expect("胜率：64%").Expect("败:4").Expect("铁砧").Expect("未获取数据…");
        Assert.False(game.Shows("北风"));

        // Reach finds the caption, and the button is looked up among its parents. The reference is
        // kept so that the same button can be checked after the click.
        var claim = game.Click("连胜奖励").Reach("领取").SceneObject.GetInParents<Button>()!;
        Assert.True(claim.Interactable);
        game.Click(claim);
        Assert.False(claim.Interactable);
    }
}
