/*
 * Tests the set-up screen for skirmishes and the battles it leads to. Each test begins on that
 * screen with a starter deck, chooses options by the name of their dropdown, and compares what is
 * shown with the static settings or the running battle. One test goes around the screen and
 * measures the battle scenes directly, and the last lets eight computers fight without a player.
 */
using Salient.Content.Battles;

namespace Salient.Game.Tests.Playthroughs;

public sealed class SkirmishRoomTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so no choice carries over from one to
    /// the next.
    /// </summary>
    private readonly Playtest game = Playtest.AtMainMenu(SavedGames.WithStarterDeck).Click("遭遇战");

    public void Dispose() => game.Dispose();

    [Fact]
    public void In_the_second_of_four_slots_the_player_commands_the_second_camp_under_the_chosen_rules()
    {
        game.Choose("Map", "双湖庄园").Choose("Population", "100").Choose("Resources", "三倍").Choose("Army2", "美军");
        // The first slot is handed to the computer before the second goes to the player, since two
        // player slots at once are refused. That leaves nobody in command for a moment, hence the
        // warning to be closed.
        game.Choose("Level1", "电脑·精锐").Expect("无玩家操作阵营").Click("确定").Choose("Level2", "玩家操作");
        game.Click("开始战斗").WaitUntil(() => USLoadCombatControl.IsInitialized);
        Assert.Equal(["我方", "合成步兵师"], game.Texts[..2]);
        Assert.All(EntitySystem.UnitCardList, card => Assert.Contains(card.Name, game.Texts));
        game.WaitForBattle().WaitForCards();

        Assert.Equal((EntityCampType.Player2, EntityTeamType.Team2), (PlayerControl.ControlCamp, PlayerControl.ControlCampTeam));
        // The population is stored as the number itself, but the resources as the position of the
        // option: 三倍 is 2, and the default is 0.
        Assert.Equal((100, 2), (GlobalSystem.PVERoomDataOfPop, GlobalSystem.PVERoomDataOfRes));
        Assert.Equal([4, 1, 2, 2], CombatControl.CPVECs.Select(camp => camp.AILevel));
        var headquarters = UnitSystem.GetUnit("HQ2")!;
        game.Click(headquarters.TargetPoint);
        Assert.Equal("ID3200", Assert.Single(PlayerControl.ControlUnitList).ID);
    }

    /// <summary>
    /// Each row changes one dropdown of a valid set-up and so leads to one fault.
    /// </summary>
    [Theory]
    [InlineData("Team2", "队伍A", "队伍设置错误，没有敌对队伍！")]
    [InlineData("Level2", "玩家操作", "只能有一个玩家操作")]
    [InlineData("Level1", "无人指挥", "难度设置错误，无玩家操作阵营！")]
    [InlineData("Level2", "无人指挥", "难度设置错误，无敌对阵营！")]
    public void A_faulty_set_up_is_named_as_it_arises_and_does_not_start(string dropdown, string option, string fault)
    {
        game.Choose(dropdown, option).Expect(fault).Click("确定").ExpectGone(fault);
        // Closing the message does not mend the choice, so starting must bring up the same fault
        // again.
        game.Click("开始战斗").Expect(fault);
        Assert.NotEqual(LoadSceneType.PVE, MapSystem.SceneType);
    }

    [Fact]
    public void Reopening_resets_what_is_shown_together_with_what_is_stored()
    {
        game.Choose("Map", "沙海机场").Choose("Population", "150").Choose("Resources", "四倍").Choose("Command", "电脑·传奇");
        game.Click("关闭").Click("遭遇战").Expect("地图昵称：树篱田园");

        Assert.DoesNotContain(game.Texts, text => text is "沙海机场" or "150" or "四倍" or "电脑·传奇");
        // The static settings outlive the form, so they are checked apart from the texts.
        Assert.Equal((50, 0, 0), (GlobalSystem.PVERoomDataOfPop, GlobalSystem.PVERoomDataOfRes, GlobalSystem.PVERoomDataOfAI));
    }

    // The computer never builds at a flag that is nearer to its base.
    [Fact]
    public void On_every_map_the_flags_lie_well_away_from_the_bases()
    {
        foreach (var scene in BattleSceneCatalog.All.Where(scene => scene.Path.StartsWith("Scenes/PVE/", StringComparison.Ordinal)))
        {
            var built = scene.Build();
            // Takes the shortest distance between any flag and any entity of the scene. Min throws
            // on an empty sequence, so a map without flags or without entities fails here too.
            var nearest = built.GetAllInChildren<ResControl>()
                .Min(flag => built.GetAllInChildren<EntityBase>().Min(home => Vector3.Distance(home.Position, flag.Position)));
            Assert.True(nearest >= 35, $"{scene.Path} has a flag {nearest} from a base.");
        }
    }

    // Four against four, so that the player's side, whose computer starts with an empty purse of its own, is not simply overrun.
    [Fact]
    public void Eight_computers_fight_to_the_end_or_for_twenty_minutes_without_an_error()
    {
        game.Choose("Map", "钢铁之城").Choose("Command", "电脑·王牌");
        // The third, fifth and seventh camps join the first in team A, which gives the four
        // against four counted below.
        game.Choose("Team3", "队伍A").Choose("Team5", "队伍A").Choose("Team7", "队伍A");
        game.Choose("Army3", "苏军").Choose("Army5", "美军").Choose("Army7", "英军").Click("开始战斗").WaitForBattle();
        var computers = CombatControl.CPVECs;
        Assert.Equal(8, computers.Count(camp => camp.AILevel == 5));
        Assert.Equal(4, computers.Count(camp => UnitSystem.GetTeam(camp.AICampType) == EntityTeamType.Team1));
        // The limit is a minute longer than the twenty in the condition, so a long battle ends by
        // the condition and not by a timeout.
        game.WaitUntil(() => CombatControl.IsGameOver || Mathc.GetTimeOfGameVS() >= 20, seconds: 21 * 60);

        // Every flag must have been taken by one side or the other, which shows that the computers
        // did spread over the map.
        Assert.All(CombatControl.ResList, flag => Assert.NotEqual(EntityTeamType.Null, flag.TeamType));
    }
}
