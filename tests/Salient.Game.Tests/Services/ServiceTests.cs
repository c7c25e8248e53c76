/*
 * Covers services that battles and screens share: the word filter on an input field, table
 * loading, the object pool, battle sounds and the queue of room orders. The constructor starts the
 * services on an empty Playtest before each test, and Dispose ends it. Time moves only through the
 * game's Wait and Step, so delays and per-step limits can be checked exactly.
 */
namespace Salient.Game.Tests.Services;

public sealed class ServiceTests : IDisposable
{
    /// <summary>
    /// Also the key of the pool: objects pushed under this path are the ones that Take gets back.
    /// </summary>
    private const string Effect = "FX/HitBarrier/B2";

    private readonly Playtest game = Playtest.Empty();

    public ServiceTests() => GameLauncher.StartServices(LaunchSettings.Current);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_shipped_word_list_masks_what_the_player_types()
    {
        Ui.Canvas(Ui.Input(out var field).WithComponent(new FunctionPBC()).Width(400).At(Anchor.Center)).SceneObject.Spawn();

        game.Fill(field, "你这个");
        // The harmless start must pass, so that the message below can only come from the two
        // characters typed next.
        Assert.False(game.Shows("输入内容不合法！"));
        game.Type("混蛋").Expect("输入内容不合法！");

        Assert.Equal("你这个**", field.Text);
    }

    [Fact]
    public void A_broken_table_is_reported_and_the_others_still_load()
    {
        // Read before ReadOnly is pointed at the data folder, because the shipped tables are the
        // source of the copies.
        var shipped = PathData.GetStPath("Data");
        DataFolders.ReadOnly = game.DataFolder;
        foreach (var file in Directory.GetFiles(shipped))
        {
            SaveStore.WriteText($"Data/{Path.GetFileName(file)}", File.ReadAllText(file));
        }

        // The key ID1 appears twice, which breaks this table. The weapon table gets a row of its
        // own, so finding Sling later proves that loading went on.
        SaveStore.WriteText("Data/UnitData.txt", StringEncryption.Encrypt("ID1\tName,a;\nID1\tName,b;"));
        SaveStore.WriteText("Data/WeaponData.txt", StringEncryption.Encrypt("Sling\tName,弹弓;"));

        game.ExpectError("UnitData");
        EntitySystem.LoadTables();

        Assert.Equal("弹弓", EntitySystem.GetUnitDataAtt("Sling").GetData(EntityATTDataType.Name));
    }

    [Fact]
    public void The_pool_hands_back_the_oldest_first_and_forgets_with_the_scene()
    {
        var (first, second, late) = (Take(), Take(), Take());
        PoolSystem.PushObj(Effect, first);
        PoolSystem.PushObj(Effect, second);
        Assert.Equal([first, second], [Take(), Take()]);

        PoolSystem.PushObj(Effect, first);
        // One object lies in the pool and another is due in 0.1 s when the scene is recycled. The
        // wait of 0.2 s lets that delayed return come due, and it must not reach the new pool.
        PoolSystem.PushObjWait(Effect, late, 0.1f);
        GameControl.Instance.Recycle();
        game.Wait(0.2f);

        Assert.DoesNotContain(Take(), new[] { first, second, late });
    }

    [Fact]
    public void An_effect_that_is_ended_early_returns_to_the_pool_only_once()
    {
        var effect = Take();
        effect.Require<FunctionDisplayOfPoolPush>().StartEvent(1);
        // The first call plans the return in one second, the second ends the effect at once. After
        // two seconds both times have passed; if both had pushed it, the second Take below would
        // hand out the same object again.
        effect.Require<FunctionDisplayOfPoolPush>().StartEvent(0);
        game.Wait(2);

        Assert.Same(effect, Take());
        Assert.NotSame(effect, Take());
    }

    [Fact]
    public void Battle_sounds_fade_with_distance_and_weak_weapons_give_way()
    {
        new SceneObject("Lens behind the rig").At(new Vector3(0, 0, -15)).With(new Camera()).Spawn();

        // Five sounds are asked for and three play. The bullet 30 units away is heard at 0.5, the
        // weak shot right after it is dropped, and the strong one plays at 0.8. Eight steps later
        // a weak shot is let through at 0.3, and with Voice at "0" the last one is silent.
        AudioSystem.PlayBullet(new Vector3(30, 0, 0), "ID001", 1);
        Shoot(attack: 20);
        Shoot(attack: 80);
        game.Step(8);
        Shoot(attack: 20);
        GlobalSystem.SetGameSets(GameSetType.Voice, "0");
        Shoot(attack: 80);

        Assert.Equal([0.5f, 0.8f, 0.3f], game.Sounds.Select(sound => sound.Volume));

        static void Shoot(float attack) => AudioSystem.PlayAttack(Vector3.Zero, AudioCampType.GER, "Rifle", attack);
    }

    [Fact]
    public void Room_orders_wait_for_their_key_frame_and_run_two_a_step_in_arrival_order()
    {
        GameControl.Instance.InitCombat();
        GameControl.Instance.StartGame();
        CombatSystem.Instance.Init();
        // The broken line uses up a place in the queue but must not stop it. The order d has stamp
        // 0 but arrives behind c, so it has to wait for key frame 5 as well.
        foreach (var (stamp, line) in new[] { (0, Create("a")), (0, "0 broken"), (0, Create("b")), (5, Create("c")), (0, Create("d")) })
        {
            GameControl.NetOrderDev(new NetModel((int)NetProtAType.Combat, stamp, 0, line));
        }

        game.Step(10);
        Assert.Equal("", Created());

        GameControl.Instance.NextGameVS(new NetModel(NetProtBRoomType.GameVS, 0));
        // The first pair is a and the broken line, so only a appears; b comes with the next pair.
        game.Step(2);
        Assert.Equal("a", Created());
        game.Step(10);
        Assert.Equal("ab", Created());

        GameControl.Instance.NextGameVS(new NetModel(NetProtBRoomType.GameVS, 5));
        // While the game is paused, even orders whose key frame has arrived stay in the queue.
        // After it resumes, c and d run as one pair.
        GameControl.IscGameStart = false;
        game.Step(10);
        Assert.Equal("ab", Created());
        GameControl.IscGameStart = true;
        game.Step(2);
        Assert.Equal("abcd", Created());

        static string Create(string uid) => $"0 {uid} ID1001 0_0_0 0_0_0 1 0";
        static string Created() => string.Concat(UnitSystem.GetUnits(EntityCampType.Player1).Select(unit => unit.UID));
    }

    private static SceneObject Take() => PoolSystem.GetObj(Effect)!;
}
