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
        server.Operate("mail", ServerSystem.GetUserName(), "补偿", "抱歉", "rmb2=10");
        server.Start();

        game.Expect("重连中…(第3次)").WaitInRealTime(() => ServerSystem.GetUserOfMail().Length == 1);
        game.Expect("重新连接服务器成功！");
        Assert.Equal("4880", ServerSystem.GetUserOfRmb1());
    }
}
