using Xunit.Abstractions;

namespace Salient.Game.Tests.Playthroughs;

/// <summary>Two games, each in a process of its own, on the real server.</summary>
public sealed class RoomBattleTests(ITestOutputHelper output) : IDisposable
{
    private const int StepsPerKeyFrame = 20;
    private const int RoundSeconds = 20;

    private static readonly Vector3 TownSquare = new(64, 0, 64);

    private readonly TestCommunity community = new();

    public void Dispose() => community.Dispose();

    [Fact]
    public void Two_players_meet_fight_the_same_battle_and_are_back_in_their_room()
    {
        using RemoteGame host = new(community.Address, seed: 1), guest = new(community.Address, seed: 2);
        MeetInARoom(host, guest);
        LoadWithASlowGuest(host, guest);

        HashSet<string> everSeen = [];
        string[] living = [];
        for (int second = 0; second < 180; second += RoundSeconds)
        {
            RemoteGame.Together([host, guest], BuyAndAdvance);
            Play(RoundSeconds, host, guest);
            living = AgreedCensus(host, guest);
            everSeen.UnionWith(living.Select(unit => unit.Split(' ')[0]));
        }

        Assert.True(everSeen.Count >= living.Length + 6, $"Hardly anybody fell: {living.Length} of {everSeen.Count} units live.");
        Assert.All([host, guest], game => Assert.InRange(game.Ask(_ => GameControl.GameVSIndex) * Time.FixedStep, 180, 300));

        // The guest blows up its own base, which only its machine knows of at first.
        guest.Do(game => game.Click(Look(game, UnitSystem.GetUnit("HQ2")!.Position)).Click("拆除"));
        PlayUntil(game => game.Shows("对战房间") && game.Shows("安娜") && game.Shows("鲍里斯"), host, guest);
        host.Do(game => game.ToMainMenu().Expect("开始游戏").Expect("30人口"));
        guest.Do(game => game.ToMainMenu().Expect("准备游戏").Expect("30人口"));
    }

    private static void MeetInARoom(RemoteGame host, RemoteGame guest)
    {
        host.Do(game => game.Register("安娜", "anna01").ReachLevelFive());
        guest.Do(game => game.Register("鲍里斯", "boris01").ReachLevelFive());
        host.Do(game => game.Click("聊天").Fill("说点什么……", "来一局,怎么样").Click("发送").Click("收起"));
        guest.Do(game => game.Expect("安娜：来一局，怎么样"));

        host.Do(game => game.Click("联机对战").Click("创建房间").Click("人口").Click("30人口").Wait(0.5f));
        guest.Do(game => game.Click("联机对战").Expect("安娜的房间").Click("加入").Expect("30人口"));
        host.Do(game => game.Expect("鲍里斯").Click("开始游戏").Expect("还有其他玩家没有准备好！").Click("确定"));
        guest.Do(game => game.Click("聊天").Click("房间频道").Fill("说点什么……", "马上就好").Click("发送").Click("收起").Click("准备游戏").Expect("准备！"));
        host.Do(game => game.Click("聊天").Click("房间频道").Expect("马上就好").Click("收起").Expect("准备！"));

        // What one machine has of its own must not count in the room.
        guest.Do(_ =>
        {
            GlobalSystem.DataAttackHurt = 3;
            GlobalSystem.LevelDifficulty = LevelDifficultyType.eazy;
            Array.ForEach(SavedGames.StarterCards, ServerSystem.ServerNetSendOfUnitCardUP);
        });
    }

    private void LoadWithASlowGuest(RemoteGame host, RemoteGame guest)
    {
        host.Do(game => game.Click("开始游戏").Wait(20).Expect("鲍里斯"));
        Assert.False(host.Ask(_ => TransferControl.IsInitialized));

        // The guest reports that it has loaded and then stalls, while the host is sending its first orders.
        guest.Do(game => game.Expect("正在加载").WaitUntil(() => MapSystem.ProgressValue >= 1));
        host.Do(game => game.WaitForBattle().Wait(8));
        guest.Do(game => game.WaitForBattle().Wait(8));
        Assert.Equal(["HQ1", "HQ2"], AgreedCensus(host, guest).Select(unit => unit.Split(' ')[0]));
        Assert.All([host, guest], player => player.Do(game => game.Expect("PP：0/30")));
    }

    private static void BuyAndAdvance(Playtest game)
    {
        game.Click("步枪兵").Click("步枪兵").Click("突击兵").Click("二号坦克");
        if (UnitSystem.GetUnitCount(PlayerControl.ControlCamp) > 1)
        {
            game.Click("全选").Click(Look(game, TownSquare), Key.MouseRight);
        }
    }

    private static Vector3 Look(Playtest game, Vector3 place)
    {
        CameraControl.SetCameraTarget(place);
        game.Step(2);
        return place;
    }

    private static void Play(float seconds, params RemoteGame[] games)
    {
        for (float played = 0; played < seconds; played += 0.25f)
        {
            RemoteGame.Together(games, game => game.Wait(0.25f));
        }
    }

    private static void PlayUntil(Func<Playtest, bool> condition, params RemoteGame[] games)
    {
        for (int second = 0; !games.All(game => game.Ask(condition)); second++)
        {
            Assert.True(second < 30, $"The games show: {string.Join('\n', games.Select(game => string.Join(' ', game.Ask(it => it.Texts))))}");
            Play(1, games);
        }
    }

    /// <summary>Stops the host between two key frames with its due orders run, lets the guest catch up, and compares their units.</summary>
    private string[] AgreedCensus(RemoteGame host, RemoteGame guest)
    {
        host.Do(game => game.WaitUntil(() => GameControl.GameVSIndex % StepsPerKeyFrame >= StepsPerKeyFrame / 2 && HasDrained()));
        guest.Do(game => game.Wait(0.25f).WaitUntil(HasDrained));
        Assert.Equal(host.Ask(_ => GameControl.GameVS), guest.Ask(_ => GameControl.GameVS));

        string[] census = host.Ask(Census);
        output.WriteLine(string.Join(", ", census));
        Assert.Equal(census, guest.Ask(Census));
        return census;
    }

    private static bool HasDrained() => GameControl.Instance.NetOrderQueue.FirstOrDefault() is not { } next || next.ProtB >= GameControl.GameVS;

    private static string[] Census(Playtest game) =>
    [
        .. Scene.FindAll<EntityBase>().Where(unit => unit.IsControl && !unit.IscDie)
            .Select(unit => $"{unit.UID} {unit.ID} {unit.CampType} {unit.DataHP}").Order(StringComparer.Ordinal),
    ];
}
