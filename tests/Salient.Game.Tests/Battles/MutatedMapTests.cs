/*
 * Replaces one value at a time in a full map with an odd one, loads the result and lets it run, to
 * find values that throw instead of showing an error. FullMap supplies the sound keys once, and
 * Play saves them afresh each round, so changes do not pile up. The random seed is fixed, so a
 * failing round comes back on the next run, and the failure message carries the changed key and
 * its text.
 */
namespace Salient.Game.Tests.Battles;

public sealed class MutatedMapTests
{
    private const int Rounds = 40;

    private static readonly string[] Oddities =
    [
        "", "0", "-1", "1", "2", "3", "9", "99999999999", "2147483647", "1e38", "-1e38", "NaN", "0.0001", "abc", "../x",
        "ID1200", ";", ",", " ", "_", "=",
    ];

    [Fact]
    public void A_map_with_odd_values_either_shows_an_error_or_plays_without_a_fault()
    {
        var keys = FullMap().ToKeys();
        var random = new Random(1);
        for (var round = 0; round < Rounds; round++)
        {
            var (key, text) = keys[random.Next(keys.Count)];
            // The brackets in the pattern make Split keep the separators, so "1;2" gives "1", ";",
            // "2", with values at even places and separators at odd ones.
            var values = System.Text.RegularExpressions.Regex.Split(text, "([;, _=])");
            // Dividing and multiplying by 2 rounds an odd index down, so 3 becomes 2 and a
            // separator is not picked. An oddity such as ";" can still add a field.
            values[random.Next(values.Length) / 2 * 2] = Oddities[random.Next(Oddities.Length)];

            var failure = Record.Exception(() => Play(keys, key, string.Concat(values)));

            Assert.True(failure is null, $"{key}: {string.Concat(values)}\n{failure}");
        }
    }

    private static void Play(IEnumerable<KeyValuePair<string, string>> keys, string changedKey, string text)
    {
        using var game = Playtest.LoggedIn();
        SaveFileSystem.SaveMapEditData("Odd", keys);
        SaveFileSystem.SaveMapEditData(changedKey, "Odd", text);
        game.LoadMap("Odd").WaitUntil(() => CombatCustomSystem.IsInitialized);
        // Both endings are accepted; the ten seconds then let faults show that appear only in
        // play.
        game.WaitUntil(() => TransferControl.Instance.UnitsAreReady || game.Shows("错误：")).Wait(10);
    }

    private static MapFile FullMap()
    {
        var map = SmallMap.With(
            new MapGoal { Type = CombatCustomVictoryType.Move, TimeLimit = 60, ZoneCentre = new(40, 0, 40), Targets = ["boss"] });
        map.Objects.Add(SmallMap.Unit("ID2200", "base", 2, 60, 20));
        var interactive = PaletteFolder.All.Where(folder => folder.Page == USMapEidtToolPageType.Interaction);
        foreach (var folder in interactive.Append(PaletteFolder.Buildings))
        {
            // The same four extra values are given to every folder, whatever number of them its
            // pieces read.
            map.Objects.Add(new MapObject(folder.Page, folder.Index, "1") { Point = new Vector3(60, 0, 60), Adds = ["1", "1", "1", "0"] });
        }

        // Index 1 is camp 2. Its BaseUid must match the "base" unit added above, and the wave
        // below needs the point pair at index 0.
        map.Sides.Players[1] =
            new MapPlayer(2) { BaseUid = "base", Level = 4, Army = 2, CardSource = 1, Res1 = 20, Tech = "ResR=2=1", StartPoints = [0] };
        map.Points.Add(new MapPointPair(new Vector3(70, 0, 40), new Vector3(60, 0, 60)));
        map.Waves.Add(
            new MapWave { Id = "0", Camp = 2, RunsFromStart = true, Units = ["ID2001"], Shares = [1], Count = 2, Interval = 1, Points = [0] });
        map.Dialogues.Add(new MapDialogue { Text = "前进", Seconds = 1, Speaker = "hero", CameraHeight = 8, CameraDistance = 2 });
        return map;
    }
}
