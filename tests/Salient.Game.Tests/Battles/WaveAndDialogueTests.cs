/*
 * Checks the timing of enemy waves and dialogue lines, and what dialogue does to the camera, the
 * interface layer and the battle clock. Waves are timed by BattleSeconds, which stands still while
 * the clock is held, whereas the opening lines are timed by Time.Now, since they run during that
 * hold. Lines share one queue in these tests: one that falls due while another is showing waits
 * for its turn.
 */
namespace Salient.Game.Tests.Battles;

public sealed class WaveAndDialogueTests
{
    private static float BattleSeconds => GameControl.GameVSIndex * Time.FixedStep;

    [Fact]
    public void Waves_arrive_on_time_call_their_follow_ups_and_skip_what_the_map_lacks()
    {
        var map = SmallMap.Endless();
        map.Points.Add(new MapPointPair(new Vector3(70, 0, 40), new Vector3(70, 0, 56)));
        // A unit arrives one interval of 0.5 after the delay, so "first" lands at 1.5, 2 and 2.5.
        // Its last arrival calls "second", due at 2.5 + 2 + 0.5 = 5. "first" also calls itself,
        // which must not run it again.
        map.Waves.AddRange(
        [
            Wave("first", start: true, "ID2002", count: 3, delay: 1, calls: ["second", "first"]),
            Wave("second", start: false, "ID2003", count: 1, delay: 2),
            Wave("never", start: false, "ID2004", count: 1, delay: 0),
            Wave("unknown", start: true, "ID9999", count: 1, delay: 0),
            Wave("stray", start: true, "ID2004", count: 1, delay: 0, camp: 7),
        ]);
        using var game = Playtest.InBattle(map);
        // Fetched once and read throughout, so the test relies on this list growing as units join,
        // with the newest at the end.
        var enemies = UnitSystem.GetUnits(EntityCampType.Player2);

        foreach (var (due, id) in new[] { (1.5f, "ID2002"), (2, "ID2002"), (2.5f, "ID2002"), (5, "ID2003") })
        {
            var before = enemies.Count;
            game.WaitUntil(() => enemies.Count > before);
            Assert.Equal(id, enemies[^1].ID);
            Assert.InRange(BattleSeconds, due, due + 0.3f);
        }

        game.Wait(10);
        // Boss and guard, three from "first" and one from "second"; the uncalled wave, the unknown
        // unit and camp 7 add nothing.
        Assert.Equal(6, enemies.Count);
        Assert.True(Vector3.Distance(enemies[^1].Position, new Vector3(70, 0, 56)) < 5);
    }

    [Fact]
    public void Opening_lines_play_in_turn_and_a_pausing_one_holds_the_clock_past_the_banner()
    {
        var map = SmallMap.Endless();
        map.Dialogues.AddRange([new() { Text = "第一句", Seconds = 4, Pauses = true, Speaker = "hero" }, new() { Text = "第二句", Seconds = 2 }]);
        using var game = Playtest.InBattle(map);
        var start = Time.Now;

        game.Expect("第一句");
        Assert.Equal(3, Time.Now - start, 0.1f);
        Assert.Equal("hero", CameraControl.Target?.UID);

        game.Expect("第二句");
        Assert.Equal(7, Time.Now - start, 0.1f);
        // Seven seconds have passed, yet the battle clock has hardly moved, because the pausing
        // line took over the hold from the banner.
        Assert.True(BattleSeconds < 0.3f);

        game.Wait(2.1f);
        Assert.Equal(USControlStateSystem.LayerBaseType.Main, USControlStateSystem.LayerType);
        Assert.Null(CameraControl.Target);
        Assert.True(GameControl.IscGameStart);
    }

    [Fact]
    public void Lines_wait_for_their_second_or_their_speakers_death_and_bring_their_follow_ups()
    {
        var map = SmallMap.Endless();
        // FollowUp counts lines from one, so "2" brings the second entry, whose Event trigger does
        // not start it by itself.
        map.Dialogues.AddRange(
        [
            new() { Text = "时间到", Trigger = (int)DialogueDataType.Wait, Wait = 4, FollowUp = "2" },
            new() { Text = "接着说", Trigger = (int)DialogueDataType.Event },
            new() { Text = "遗言", Trigger = (int)DialogueDataType.Die, Speaker = "boss" },
            new() { Text = "无人", Trigger = (int)DialogueDataType.Die, Speaker = "nobody" },
        ]);
        using var game = Playtest.InBattle(map);

        game.Expect("时间到");
        Assert.Equal(5, BattleSeconds, 0.1f);

        // The boss dies while the first line still shows. The follow-up goes first at 8, and the
        // last words come at 11, three seconds for each line.
        SmallMap.Kill("boss");
        game.Expect("接着说");
        Assert.Equal(8, BattleSeconds, 0.1f);
        game.Expect("遗言");
        Assert.Equal(11, BattleSeconds, 0.1f);
        // A speaker who was never on the map must not count as dead; 3.5 seconds outlast the line
        // on show, so a queued one would appear.
        Assert.False(game.Wait(3.5f).Shows("无人"));
    }

    [Fact]
    public void A_line_that_ends_after_the_battle_leaves_the_hud_hidden()
    {
        var map = SmallMap.Endless();
        map.Dialogues.Add(new() { Text = "第一句", Seconds = 8 });
        using var game = Playtest.InBattle(map).Expect("第一句");

        // Y ends the battle while the line is up, and nine seconds outlast its 8, so its end would
        // have brought the interface back by now.
        game.Press(Key.Y).Expect("返回主菜单").Wait(9);

        Assert.Equal(USControlStateSystem.LayerBaseType.Null, USControlStateSystem.LayerType);
    }

    /// <summary>
    /// The route is point pair 0, so a map that uses these waves must have at least one pair.
    /// </summary>
    private static MapWave Wave(string id, bool start, string unit, int count, float delay, string[]? calls = null, int camp = 2) => new()
    {
        Id = id,
        Camp = camp,
        RunsFromStart = start,
        Calls = calls ?? [],
        Units = [unit],
        Shares = [1],
        Count = count,
        Interval = 0.5f,
        Points = [0],
        Delay = delay,
    };
}
