/*
 * Puts two games through a shared battle and checks again and again that both machines hold the
 * same units. The players meet in a room, load at different speeds, and then alternate between
 * giving orders and playing on, with AgreedCensus comparing the two sides after each round. A game
 * gets on only while it is driven, so Do serves to let one fall behind and Together to keep both
 * level. The battle ends when one base is blown up, and both must find themselves in the room
 * again.
 */
namespace Salient.Game.Tests.Playthroughs;

/// <summary>Two games, each in a process of its own, on the real server.</summary>
public sealed class RoomBattleTests : IDisposable
{
    /// <summary>
    /// AgreedCensus uses this to stop the host well inside the span between two key frames.
    /// </summary>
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

        RemoteGame.Together([host, guest], BringInWhatActsByItself);

        List<string> fallen = [];
        string[] living = [];
        // Nine rounds of 20 seconds make up the 180 that the check of the game clock below expects
        // at least.
        for (int second = 0; second < 180; second += RoundSeconds)
        {
            RemoteGame.Together([host, guest], BuyAndAdvance);
            Play(RoundSeconds, host, guest);
            // The last field is the health. It is cut off so that a unit which was merely damaged
            // still counts as the same survivor.
            string[] survivors = [.. AgreedCensus(host, guest).Select(unit => unit[..unit.LastIndexOf(' ')])];
            // A unit is noted as fallen if the previous census had it and this one does not. One
            // that arrives and dies within a single round is not noticed.
            fallen.AddRange(living.Except(survivors));
            living = survivors;
        }

        // Tanks are only ever bought, and meet an enemy only where the players send them.
        Assert.Contains(fallen, unit => unit.Contains("ID1115 Player1"));
        Assert.Contains(fallen, unit => unit.Contains("ID1115 Player2"));
        // The clock may run past 180, since waiting for a common point also takes game time, but
        // not without bound.
        Assert.All([host, guest], game => Assert.InRange(game.Ask(_ => GameControl.GameVSIndex) * Time.FixedStep, 180, 300));

        // The guest blows up its own base, which only its machine knows of at first.
        guest.Do(game => game.Click(Look(game, UnitSystem.GetUnit("HQ2")!.Position)).Click("拆除"));
        // Both games are played on together while polling, because the end of the battle has to
        // reach the host over the network.
        PlayUntil(game => game.Shows("对战房间") && game.Shows("安娜") && game.Shows("鲍里斯"), host, guest);
        host.Do(game => game.ToMainMenu().Expect("开始游戏").Expect("50人口"));
        guest.Do(game => game.ToMainMenu().Expect("准备游戏").Expect("50人口"));
    }

    private static void MeetInARoom(RemoteGame host, RemoteGame guest)
    {
        host.Do(game => game.Register("安娜", "anna01").ReachLevelFive());
        guest.Do(game => game.Register("鲍里斯", "boris01").ReachLevelFive());
        // The comma is typed in its half-width form and expected in its full-width form by the
        // guest, so the text is changed on the way.
        host.Do(game => game.Click("聊天").Fill("说点什么……", "来一局,怎么样").Click("发送").Click("收起"));
        guest.Do(game => game.Expect("安娜：来一局，怎么样"));

        host.Do(game => game.Click("联机对战").Click("创建房间").Click("人口").Click("50人口").Wait(0.5f));
        guest.Do(game => game.Click("联机对战").Expect("安娜的房间").Click("加入").Expect("50人口"));
        // The guest is not ready yet, so the start must be refused; the refusal has to be closed
        // before the host can go on.
        host.Do(game => game.Expect("鲍里斯").Click("开始游戏").Expect("还有其他玩家没有准备好！").Click("确定"));
        guest.Do(game => game.Click("聊天").Click("房间频道").Fill("说点什么……", "马上就好").Click("发送").Click("收起").Click("准备游戏").Expect("准备！"));
        host.Do(game => game.Click("聊天").Click("房间频道").Expect("马上就好").Click("收起").Expect("准备！"));

        // What one machine has of its own must not count in the room.
        guest.Do(game =>
        {
            GlobalSystem.DataAttackHurt = 3;
            GlobalSystem.LevelDifficulty = LevelDifficultyType.eazy;
            ServerSystem.ServerNetSendOfUnitCardUP("ID1001");
            // The upgrade is answered by the server, so its effect is waited for before the battle
            // may start.
            game.WaitUntil(() => ServerSystem.GetUserOfUnitCard2("ID1001")!.Level > 1);
        });
    }

    private static void LoadWithASlowGuest(RemoteGame host, RemoteGame guest)
    {
        // Only the host is driven here. However long it waits, it must not begin while the guest
        // has not loaded.
        host.Do(game => game.Click("开始游戏").Wait(20).Expect("鲍里斯"));
        Assert.False(host.Ask(_ => TransferControl.IsInitialized));

        // The guest reports that it has loaded and then stalls, while the host is sending its first orders.
        guest.Do(game => game.Expect("正在加载").WaitUntil(() => MapSystem.ProgressValue >= 1));
        host.Do(game => game.WaitForBattle().Wait(8));
        guest.Do(game => game.WaitForBattle().Wait(8));
        // The first field is the UID. Nothing but the two bases may exist before the first orders.
        Assert.Equal(["HQ1", "HQ2"], AgreedCensus(host, guest).Select(unit => unit.Split(' ')[0]));
        Assert.All([host, guest], player => player.Do(game => game.Expect("PP：0/50")));
    }

    private static void BuyAndAdvance(Playtest game)
    {
        game.Click("步枪兵").Click("步枪兵").Click("医疗兵").Click("四号坦克");
        // A single unit means that there is nothing yet to send forward.
        if (UnitSystem.GetUnitCount(PlayerControl.ControlCamp) > 1)
        {
            Look(game.Click("全选"), TownSquare);
            // Tries offsets from -8 to 8, nearest first: 0, -1, 1, -2, 2 and so on. A spot covered
            // by an entity is passed over, since a click there would hit the entity instead of the
            // ground. The camera must already look at the square, because the test goes through
            // screen positions, and First throws if all 17 spots are taken.
            var freeGround = Enumerable.Range(-8, 17).OrderBy(Math.Abs).Select(step => TownSquare + new Vector3(step, 0, 0))
                .First(spot => PlayerControl.Pick(game.OnScreen(spot), LayerEnum.Entity.Mask()) is null);
            game.Click(freeGround).Click("取消选择");
        }
    }

    // Passengers, a barracks' recruits and computer-led units are made or moved by no player's order.
    private static void BringInWhatActsByItself(Playtest game)
    {
        // Each machine runs this for the camp it controls, so every unit is brought in by one side
        // and has to reach the other. The building stands 9 to the right of the support point for
        // Player1 and 9 to the left for any other camp.
        var camp = PlayerControl.ControlCamp;
        var site = TransferControl.GetCampSupportPoint(camp) + new Vector3(camp == EntityCampType.Player1 ? 9 : -9, 0, 0);
        TransferControl.SupportUnit("ID1103", TownSquare, camp, isAI: true);
        TransferControl.SupportUnit("ID1501", TownSquare, camp, isAI: true);
        TransferControl.SupportUnit("ID1204", site, Vector3.Zero, camp, isAI: true, isBuilding: true);
    }

    private static Vector3 Look(Playtest game, Vector3 place)
    {
        CameraControl.SetCameraTarget(place);
        // Lets the camera arrive before anyone turns a world position into a screen position.
        game.Step(2);
        return place;
    }

    private static void Play(float seconds, params RemoteGame[] games)
    {
        // Short slices keep the two clocks close together. A quarter is exact in binary, so 20
        // seconds are exactly 80 slices with no rounding drift.
        for (float played = 0; played < seconds; played += 0.25f)
        {
            RemoteGame.Together(games, game => game.Wait(0.25f));
        }
    }

    private static void PlayUntil(Func<Playtest, bool> condition, params RemoteGame[] games)
    {
        for (int second = 0; !games.All(game => game.Ask(condition)); second++)
        {
            // Gives up after 30 seconds of play and prints the texts of both games, as the
            // processes cannot be looked into otherwise.
            Assert.True(second < 30, $"The games show: {string.Join(' ', games.SelectMany(game => game.Ask(it => it.Texts)))}");
            Play(1, games);
        }
    }

    /// <summary>Stops the host between two key frames with its due orders run, lets the guest catch up, and compares their units.</summary>
    private static string[] AgreedCensus(RemoteGame host, RemoteGame guest)
    {
        // With 20 steps to a key frame, the host stops at a remainder of 10 to 19: step 53 will
        // do, step 47 will not.
        host.Do(game => game.WaitUntil(() => GameControl.GameVSIndex % StepsPerKeyFrame >= StepsPerKeyFrame / 2 && HasDrained()));
        guest.Do(game => game.Wait(0.25f).WaitUntil(HasDrained));
        // A census is only comparable at the same game time, so this is checked first.
        Assert.Equal(host.Ask(_ => GameControl.GameVS), guest.Ask(_ => GameControl.GameVS));

        string[] census = host.Ask(Census);
        Assert.Equal(census, guest.Ask(Census));
        return census;
    }

    /// <summary>
    /// An empty queue counts as drained, and so does one whose first order is not before the
    /// current time. Only the head is looked at, which relies on the queue being in order of time.
    /// </summary>
    private static bool HasDrained() =>
        GameControl.Instance.NetOrderQueue.FirstOrDefault() is not { } next || next.ProtB >= GameControl.GameVS;

    /// <summary>
    /// Sorted by ordinal text, because the two processes may list their units in different orders.
    /// Health is included, so a hit that landed on one machine only shows up as a difference.
    /// </summary>
    private static string[] Census(Playtest game) =>
    [
        .. Scene.FindAll<EntityBase>().Where(unit => unit.IsControl && !unit.IscDie)
            .Select(unit => $"{unit.UID} {unit.ID} {unit.CampType} {unit.DataHP}").Order(StringComparer.Ordinal),
    ];
}
