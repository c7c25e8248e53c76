using Salient.ServerDriving;

namespace Salient.Game.Tests.Online;

public class RealServerTests
{
    [Fact]
    public async Task The_game_is_back_with_its_account_when_a_killed_server_restarts()
    {
        using var server = new ServerProcess();
        using var registrar = new TestClient(server.EndPoint, "Anna");
        await registrar.RegisterAsync();
        using var game = Playtest.Empty(new() { Settings = new() { Server = $"{server.EndPoint}" } });
        GameLauncher.StartServices(LaunchSettings.Current);
        OnlineServices.Create().Spawn();
        NetUser.Instance.ServerConnect();
        NetUser.Instance.StartGameInternet();
        ServerSystem.Send(new(NetProtBAccountType.Login, 0, $"1,Anna,{TestClient.Password}"));
        ServerSystem.ServerNetSendOfOnline("0", isAD: 1);
        game.WaitInRealTime(() => ServerSystem.GetUserOfRmb1() == "4880");

        server.Kill();
        game.Expect("重连中…(第1次)").Expect("重连中…(第2次)");
        server.Operate("mail", "Anna", "补偿", "抱歉", "rmb2=10");
        server.Start();

        game.Expect("重连中…(第3次)").WaitInRealTime(() => ServerSystem.GetUserOfMail().Length == 1);
        game.Expect("重新连接服务器成功！");
        Assert.Equal("4880", ServerSystem.GetUserOfRmb1());
    }
}
