/*
 * Plays battles through the interface to check the settings, the ways out of a battle and the
 * guard against low frame rates. Effects drives the settings test: each entry's check must fail at
 * first, and hold after the option is clicked and again after a restart. Each check gets a fresh
 * Squad, which places its units around Field and turns its helpers into input on the Playtest. The
 * first squad is dismissed in between, so that its units and selection cannot colour the next
 * check.
 */
using static Salient.Playtesting.TestClassicBattle;

namespace Salient.Game.Tests.Hud;

public sealed class BattleSettingsTests
{
    // For each setting: its page, the option to click, and what the player then sees that they did not see before.
    private static readonly Dictionary<string, (string Page, string Option, Func<Squad, bool> Shows)> Effects = new()
    {
        ["渲染精度"] = ("画面", "40%", _ => Screen.RenderScale == 0.4f),
        ["帧率上限"] = ("画面", "120", _ => GameLoop.FrameCap == 120),
        ["阴影"] = ("画面", "关闭", _ => !Lighting.Current!.Shadows),
        ["画面滤镜"] = ("画面", "老胶片", _ => ImageFilter.Current!.Profile == FilterProfile.OldFilm),
        ["镜头高度"] = ("画面", "远", _ => CameraControl.Point.Y > 19),
        ["镜头速度"] = ("画面", "最快", squad => squad.CameraTravel(game => game.Drag(Field, Field + new Vector3(8, 0, 0), Key.MouseRight)) > 9),
        ["生命条"] = ("显示与声音", "关闭", squad => !squad.Hurt(37).HasHealthBar),
        ["单位名称"] = ("显示与声音", "全部单位", squad => squad.Game.Shows(squad.Rifleman.Data.Name)),
        ["伤害数字"] = ("显示与声音", "50", squad => !squad.Hurt(37).HasDamageNumber),
        ["行军路线"] = ("显示与声音", "关闭", squad => !squad.MarchShows("Route")),
        ["目的地标记"] = ("显示与声音", "关闭", squad => !squad.MarchShows("UnitMovePoint1")),
        ["语音音量"] = ("显示与声音", "静音", squad => !squad.IsHeardAnswering()),
        ["单击单位"] = ("操作", "改选该单位", squad => squad.Select(squad.Rifleman).Select(squad.Tank).Selection is [{ Type: EntityType.Car }]),
        ["双击单位"] = ("操作", "同兵种", squad => squad.After(game => game.DoubleClick(squad.Rifleman.TargetPoint)).Selection.Count == 2),
        ["框选范围"] = ("操作", "排除载具", squad => squad.Box().Selection is [_, ..] all && !all.Contains(squad.Tank)),
        ["点击敌人攻击"] = ("操作", "关闭", squad => !squad.Select(squad.Tank).Select(squad.Enemy()).Tank.IsAttAssign),
        ["攻击之后"] = ("操作", "取消选择", squad => squad.Select(squad.Tank).After(game => game.Click("攻击").Click(Field)).Selection is []),
        ["增援自动作战"] = ("操作", "关闭", _ => !UISystem.CSS!.IsAI),
        ["选择即接管"] = ("操作", "开启", squad => !squad.After(_ => squad.Tank.IsAI = true).Select(squad.Tank).Tank.IsAI),
        ["小地图点击"] = ("操作", "开启", squad => squad.CameraTravel(game => game.Click("USMinMapControl")) > 5),
        ["指令栏信息"] = ("快捷栏", "单位信息", squad => squad.Select(squad.Tank).Game.Shows($"{squad.Tank.DataHP} / {squad.Tank.DataHPMax}")),
        ["编队栏"] = ("快捷栏", "收起", squad => !squad.Game.Shows("T1")),
        ["快捷按钮数量"] = ("快捷栏", "4", _ => IsShown("快捷路径")),
        ["快捷按钮1"] = ("快捷栏", "坚守", squad => squad.Select(squad.Tank).Press("快捷坚守").Tank.IscStand),
        ["快捷按钮2"] = ("快捷栏", "镜头跟随", squad => squad.Select(squad.Tank).Press("快捷镜头跟随").Tank == CameraControl.Target),
        ["快捷按钮3"] = ("快捷栏", "隐藏界面", squad => !squad.Press("快捷隐藏界面").Game.Shows("集结点")),
        ["快捷按钮4"] = ("快捷栏", "下一个", squad => squad.WithFourButtons().Press("快捷下一个").Game.Shows("取消选择")),
    };

    /// <summary>
    /// Only the caption travels as test data. The delegate in the entry cannot be serialised, so
    /// the test looks the entry up itself.
    /// </summary>
    public static TheoryData<string> Captions => [.. Effects.Keys];

    [Theory]
    [MemberData(nameof(Captions))]
    public void A_setting_does_its_job_at_once_and_after_a_restart(string caption)
    {
        var (page, option, shows) = Effects[caption];
        var battle = new TestClassicBattle { Cards = [] };
        using var game = battle.Start();
        var squad = new Squad(game);
        // A check that already holds under the defaults would let a setting pass that does
        // nothing.
        Assert.False(shows(squad));

        squad.Dismiss();
        game.Click("设置").Click(page).Click($"{caption}/{option}").Click("继续战斗");

        // This one only says how the deployment bar's own switch starts.
        Assert.Equal(caption != "增援自动作战", shows(new Squad(game)));
        // The option is not clicked again here, so the choice must have been stored and loaded.
        Assert.True(shows(new Squad(battle.Enter(game.Restart().LogIn()))));
    }

    [Fact]
    public void The_menu_stops_the_clock_and_leads_out_of_a_card_battle_too()
    {
        using var game = new TestCardBattle().Start().Click("设置");
        // The step count must stand still during a full second with the menu open.
        var step = GameControl.GameVSIndex;
        game.Wait(1).ExpectTidyLayout();
        Assert.Equal(step, GameControl.GameVSIndex);

        // Leaving first warns that the rewards are forfeited, and counts as a defeat once
        // confirmed.
        game.Click("退出战斗").Expect("奖励收益将视为放弃").Click("确定").Expect("失败").Wait(3);
        Assert.False(UISystem.CSS!.RT.IsRepairNetShow);
    }

    [Fact]
    public void A_battle_can_be_left_with_a_shell_in_the_air_and_cards_in_the_queue()
    {
        using var game = new TestClassicBattle().Start();
        var howitzer = Place("ID1501", 0, 0);
        game.Click("全选").Click("攻击").Click(Field + new Vector3(0, 0, 16)).Click(NameOf("ID1001")).Click(NameOf("ID1001"));
        game.WaitUntil(() => howitzer.EABs[0].GetAttackAmmoHaveNow, seconds: 30);
        // A false here also holds before the gun is loaded, so the test waits for true first. The
        // change back to false marks the shot, and three steps later the shell is still on its
        // way.
        game.WaitUntil(() => !howitzer.EABs[0].GetAttackAmmoHaveNow, seconds: 30).Step(3);

        MapSystem.EndGame();
        Assert.False(GameControl.IscGameStart, "Units would tick once more, without the systems they need.");
        game.ToMainMenu().Wait(3).Expect("遭遇战");
    }

    /// <summary>
    /// Screen option 3 stands for a scale of 0.9, as the two rows without adjustment show. Under a
    /// cap of 60, 45 frames lower it to 0.6 and 30 frames to 0.8, while 8 frames leave the scale
    /// alone and cost the shadows instead. 30 frames under a cap of 30 are no shortfall, and 50 of
    /// 60 are still tolerated.
    /// </summary>
    [Theory]
    [InlineData(45, 60, 3, 0.6f, true)]
    [InlineData(30, 60, 3, 0.8f, true)]
    [InlineData(8, 60, 3, 0.9f, true)]
    [InlineData(20, 60, 0, 0.4f, true)]
    [InlineData(30, 30, 3, 0.9f, false)]
    [InlineData(50, 60, 3, 0.9f, false)]
    public void A_low_frame_rate_lightens_the_view_once(int fps, int cap, int screenOption, float renderScale, bool isAdjusted)
    {
        using var game = new TestClassicBattle().Start();
        SettingEffects.Choose(GameSetType.Screen, screenOption);
        GameLoop.FrameCap = cap;
        var guard = new FrameRateGuard();

        // 200 equal samples go on long after the guard has reacted, so a notice repeated for each
        // shortfall would show in the count below.
        Enumerable.Repeat(fps, 200).ToList().ForEach(guard.Sample);
        Assert.Equal((renderScale, fps > 9), (Screen.RenderScale, Lighting.Current!.Shadows));
        Assert.Equal(isAdjusted ? 1 : 0, game.Step(10).Texts.Count(text => text.StartsWith("检测帧率过低", StringComparison.Ordinal)));
    }

    private static bool IsShown(string name) => WidgetSearch.Named(name).Count > 0;

    /// <summary>Two soldiers and a tank in view, and the things that a player tries with them.</summary>
    private sealed class Squad
    {
        /// <summary>
        /// The initialiser places the units before the constructor's body runs, so its half-second
        /// wait also lets them settle.
        /// </summary>
        private readonly List<EntityBase> units = [Place("ID1001", -6, 4), Place("ID1002", -3, 4), Place("ID1115", 3, 4)];

        public Squad(Playtest game)
        {
            CameraControl.SetCameraTarget(Field);
            Game = game.Wait(0.5f);
        }

        public Playtest Game { get; }

        public EntityBase Rifleman => units[0];

        public EntityBase Tank => units[2];

        /// <summary>
        /// Leaves out controlled units that are not this squad's, and keeps the order of
        /// ControlUnitList.
        /// </summary>
        public List<EntityBase> Selection => [.. PlayerControl.ControlUnitList.Intersect(units)];

        /// <summary>
        /// The bar is recognised by its fill alone. The rifleman must be hurt first, because a
        /// ratio of 1 could match any full image.
        /// </summary>
        public bool HasHealthBar => WidgetSearch.Shown().OfType<Image>().Any(image => image.FillAmount == Rifleman.GetDataHPRatio);

        /// <summary>
        /// Looks for the health lost in total, which equals the last hit only if the rifleman was
        /// unhurt before it.
        /// </summary>
        public bool HasDamageNumber => Game.Shows($"{Rifleman.DataHPMax - Rifleman.DataHP}");

        /// <summary>
        /// The selection is cleared first so that no recycled unit stays selected. No wrecks are
        /// left, and two seconds let the remaining traces fade.
        /// </summary>
        public void Dismiss()
        {
            PlayerControl.OrderUnitClear();
            units.ForEach(unit => unit.Recycle(leaveWreck: false));
            Game.Wait(2);
        }

        /// <summary>
        /// The short wait lets the deed take effect, so whatever is read next in the chain sees its
        /// result.
        /// </summary>
        public Squad After(Action<Playtest> deed)
        {
            deed(Game);
            Game.Wait(0.15f);
            return this;
        }

        /// <summary>
        /// The enemy joins the end of the list, so the fixed places of Rifleman and Tank stay valid
        /// and Dismiss removes it too.
        /// </summary>
        public EntityBase Enemy()
        {
            units.Add(Place("ID2203", -10, 10, EntityCampType.Player2));
            Game.Wait(0.5f);
            return units[^1];
        }

        public Squad Select(EntityBase unit) => After(game => game.Click(unit.TargetPoint));

        public Squad Box() => After(game => game.Drag(Field + new Vector3(-9, 0, 9), Field + new Vector3(7, 0, 0)));

        /// <summary>
        /// A missing button is passed over, because the checks also run before the setting is on.
        /// They must then come out false, not stop at a failed click.
        /// </summary>
        public Squad Press(string button) => IsShown(button) ? After(game => game.Click(button)) : this;

        public Squad Hurt(int damage) => After(_ => Rifleman.OrderHurt(damage, 0));

        /// <summary>
        /// The fourth button is not there under the default count, so its check sets the count
        /// itself, both before and after the option is chosen.
        /// </summary>
        public Squad WithFourButtons() => After(_ => SettingEffects.Choose(GameSetType.CutsomShortcutNumber, 4));

        /// <summary>
        /// Measures the straight line between start and end, so a camera that comes back counts as
        /// not moved.
        /// </summary>
        public float CameraTravel(Action<Playtest> deed)
        {
            var before = CameraControl.Point;
            deed(Game);
            return Vector3.Distance(before, CameraControl.Point);
        }

        /// <summary>
        /// The rifleman must be on the move before the search, since the route and the target mark
        /// belong to a march. A marker counts if the drawn object or its parent bears the name.
        /// </summary>
        public bool MarchShows(string marker)
        {
            Select(Rifleman).Game.Click(Field + new Vector3(-8, 0, -4));
            Game.WaitUntil(() => Rifleman.IscMove).Step(5);
            return Drawable.All.Any(drawn => drawn.SceneObject.Name == marker || drawn.SceneObject.Parent?.Name == marker);
        }

        /// <summary>
        /// Five seconds and a cleared list keep earlier sounds out. A muted answer may still be
        /// listed, hence the test of the volume.
        /// </summary>
        public bool IsHeardAnswering()
        {
            Game.Wait(5).Sounds.Clear();
            return Select(Tank).Game.Sounds.Exists(sound => sound.Volume > 0);
        }
    }
}
