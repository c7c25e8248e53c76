/*
 * Runs the game against real server processes that are killed, restarted and given operator
 * commands, to see that accounts, letters and rankings come through. The server and the sockets
 * work in real time, so their effects are awaited with WaitInRealTime or Expect, while waits for
 * the battle or the quit count game time. A second player is either a bare client joined to the
 * community or, where a whole game is needed, a RemoteGame driven through Ask. The mail tests send
 * claims faster than the server answers, because one claim must not take two letters.
 */
using Salient.ServerDriving;

namespace Salient.Game.Tests.Online;

public class RealServerTests
{
    [Fact]
    public void The_game_is_back_with_its_account_when_a_killed_server_restarts()
    {
        using var server = new ServerProcess();
        using var game = Playtest.Launch(new() { Settings = new() { Server = $"{server.EndPoint}" } });
        game.Click("一键注册").Click("确定").WaitInRealTime(() => UIControlGameMenu.IsInitialized);
        ServerSystem.ServerNetSendOfOnline("0", isAD: 1);
        game.WaitInRealTime(() => ServerSystem.GetUserOfRmb1() == "4880");

        server.Kill();
        game.Expect("重连中…(第1次)").Expect("重连中…(第2次)");
        // Ordered while the server is down, so the letter must outlast the restart. The second try
        // has been seen to fail before the start, which leaves the third to get in.
        server.Operate("mail", ServerSystem.GetUserName(), "补偿", "抱歉", "rmb2=10");
        server.Start();

        game.Expect("重连中…(第3次)").WaitInRealTime(() => ServerSystem.GetUserOfMail().Length == 1);
        game.Expect("重新连接服务器成功！");
        Assert.Equal("4880", ServerSystem.GetUserOfRmb1());
    }

    [Fact]
    public void The_repair_button_reports_a_level_that_was_won_while_the_server_was_away()
    {
        using var community = new TestCommunity();
        using var game = Playtest.Online(community.Address).Register("安娜", "anna01").StartLevel(0);
        community.Server.Kill();
        // Waits until the client has used up its tries; otherwise it could reconnect by itself and
        // the repair button would prove nothing.
        game.Expect("重连中…(第1次)").WaitUntil(() => !NetUser.Instance.IsReContnect, seconds: 45);

        GlobalSystem.CombatCustomVictoryState = true;
        // The level is won with no link, so the server cannot have heard of it yet.
        CombatControl.OrderGameOver(won: true);
        community.Server.Start();
        game.Click("修复卡关").Click("确定").Expect("重新连接服务器成功！").Click("确定").Click("返回主菜单");

        // The win has reached the account: 100 of the 160 experience points that the first level
        // asks for.
        game.ToMainMenu().Expect("100/160");
    }

    [Fact]
    public void A_letter_pays_once_and_a_second_login_sends_the_first_away()
    {
        using var community = new TestCommunity();
        using var game = Playtest.Online(community.Address).Register("安娜", "anna01");
        community.Server.Operate("mail", "安娜", "补给", "请查收", "rmb1=500");
        game.WaitInRealTime(() => ServerSystem.GetUserOfMail().Length == 1).Click("邮件").Click("领取").Expect("恭喜获得").Click("确定");
        // Claims once more with the letter gone; the balance must stay at 500.
        ServerSystem.ServerNetSendOfMail("0");
        game.Wait(0.5f).Expect("没有新的邮件");
        Assert.Equal("500", ServerSystem.GetUserOfRmb1());

        using var elsewhere = new RemoteGame(community.Address, seed: 2);
        // The balance is read inside Ask, in the second game, and not from the account of the one
        // under test.
        Assert.Equal("500", elsewhere.Ask(second =>
        {
            second.LogIn("安娜");
            return ServerSystem.GetUserOfRmb1();
        }));
        game.Expect("用户异地登录！").WaitUntil(() => GameLoop.QuitRequested, seconds: 6);
        // Five quiet seconds show that the first game has not logged in again and pushed the
        // second out.
        Assert.False(elsewhere.Ask(second => second.Wait(5).Shows("用户异地登录！")));
    }

    [Fact]
    public void A_second_click_on_a_claim_leaves_the_next_letter_alone()
    {
        using var community = new TestCommunity();
        using var game = Playtest.Online(community.Address).Register("安娜", "anna01");
        community.Server.Operate("mail", "安娜", "补给", "请查收", "rmb1=500");
        community.Server.Operate("mail", "安娜", "通知", "明天维护", "");
        game.WaitInRealTime(() => ServerSystem.GetUserOfMail().Length == 2).Click("邮件").Click("领取");

        // Clicked again before the answer is back, as on a slow network.
        UIControlGameMenu.Form<USStartGameMail>()!.OnAward();
        game.Expect("恭喜获得").Click("确定").Wait(1);
        Assert.Equal("500", ServerSystem.GetUserOfRmb1());
        // A second claim that got through would have taken this letter, which carries no award.
        Assert.Contains("|明天维护|", Assert.Single(ServerSystem.GetUserOfMail()), StringComparison.Ordinal);
    }

    [Fact]
    public void New_mail_that_comes_before_a_claims_answer_lets_no_second_claim_out_and_the_answer_lets_the_next_one()
    {
        using var community = new TestCommunity();
        using var game = Playtest.Online(community.Address).Register("安娜", "anna01");
        community.Server.Operate("mail", "安娜", "补给", "请查收", "rmb1=500");
        community.Server.Operate("mail", "安娜", "通知", "明天维护", "");
        game.WaitInRealTime(() => ServerSystem.GetUserOfMail().Length == 2).Click("邮件");
        var form = UIControlGameMenu.Form<USStartGameMail>()!;
        form.OnAward();

        // An operator's letter arrives before the answer, in a list that still holds the one being claimed.
        string before = string.Concat(ServerSystem.GetUserOfMail().Select(mail => mail + ";"));
        // The forged list holds both real letters and a new one. A form that took any mail list
        // for the answer would unlock here, and the next OnAward would claim 明天维护.
        NetUser.Instance.TCP_Receive(new(NetProtBActiveType.Mail, 1, before + "999|问候|你好||2026-12-30;"));
        form.OnAward();
        game.Expect("恭喜获得").Click("确定").Wait(1);
        Assert.Equal("500", ServerSystem.GetUserOfRmb1());
        Assert.Contains("|明天维护|", Assert.Single(ServerSystem.GetUserOfMail()), StringComparison.Ordinal);

        // With the answer in, the button must work again and empty the box.
        game.Click("领取").WaitInRealTime(() => ServerSystem.GetUserOfMail().Length == 0);
    }

    [Fact]
    public void A_ranked_win_moves_the_player_up_the_ranking()
    {
        using var community = new TestCommunity();
        var rival = community.Join("鲍里斯");
        NetModel start = new(NetProtBAccountType.Rank, 0, "");
        // Gives the rival two ranked matches, with results 1 and 0, so that there is someone to
        // overtake.
        TestCommunity.Ask(rival, start, new(NetProtBAccountType.Rank, 1, "1"), start, new(NetProtBAccountType.Rank, 1, "0"));
        using var game = Playtest.Online(community.Address).Register("安娜", "anna01").Click("排位赛").Expect("鲍里斯");
        Assert.StartsWith("鲍里斯", Leader(), StringComparison.Ordinal);

        USStartGamePVP.OnStartGame(isAI: false);
        game.WaitForBattle();

        // A match counts from its fourth minute on. Without their armies' commanders the sides sit it out.
        CombatControl.CPVECs.ForEach(camp => camp.Enabled = false);
        // Four minutes are 240 seconds; the limit of 260 leaves a little room.
        game.WaitUntil(() => Mathc.GetTimeOfGameVS() >= 4, seconds: 260);
        foreach (var enemy in CombatControl.CPVECs.Where(camp => UnitSystem.GetTeam(camp.AICampType) != PlayerControl.ControlCampTeam))
        {
            // Enough damage to bring down the other team's main units and so end the match.
            enemy.AIEntityMain!.OrderHurt(99999, HitKind.Plain);
        }

        game.WaitUntil(() => Scene.FindAll<USStartGameOver>().Count > 0).Click("返回主菜单");
        game.ToMainMenu().Click("排位赛").Expect("胜:1");
        Assert.StartsWith("安娜", Leader(), StringComparison.Ordinal);

        // Takes whichever of the two names comes first among the texts on screen, which is the one
        // ranked higher.
        string Leader() => game.Texts.First(text => text is "安娜" or "鲍里斯");
    }
}
