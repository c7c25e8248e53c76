using Salient.ServerDriving;

namespace Salient.Playtesting;

/// <summary>The real server, and other players on it who are no more than a socket each.</summary>
public sealed class TestCommunity : IDisposable
{
    private readonly List<TestClient> players = [];

    public ServerProcess Server { get; } = new();

    public string Address => $"{Server.EndPoint}";

    /// <summary>Sends requests, and returns all that has come by the time they are answered.</summary>
    public static List<NetModel> Ask(TestClient player, params NetModel[] requests) => Task.Run(() => player.AskAsync(requests)).Result;

    /// <summary>A logged-in player of level 5 with diamonds from so many videos.</summary>
    public TestClient Join(string name, int videos = 0)
    {
        var player = new TestClient(Server.EndPoint, name) { Uid = $"player{players.Count}" };
        players.Add(player);
        Task.Run(player.RegisterAsync).Wait();
        Task.Run(() => player.LogInAsync()).Wait();
        Ask(player, [.. Enumerable.Range(0, 9).Select(level => new NetModel(NetProtBAccountType.Level, 0, $"{level},1"))]);
        Ask(player, [.. Enumerable.Repeat(new NetModel(NetProtBActiveType.OnLine, 1, "1"), videos)]);
        return player;
    }

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Server.Dispose();
    }
}
