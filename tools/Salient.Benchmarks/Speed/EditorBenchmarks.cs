/*
 * Takes an author's session through the editor's own buttons and times it: open a crowded map,
 * look at it, select everything, drag it and save. The steps build on each other, since the drag
 * needs the selection and the selection needs the loaded objects. Worst measures single steps with
 * a FrameClock that runs inside the game, while Drawn uses a stopwatch because it also presents
 * frames to a window.
 */
using System.Diagnostics;
using Salient.Content.Scenery;
using Salient.Desktop.Hosting;

namespace Salient.Benchmarks;

/// <summary>The editor on the largest map, with 2,000 objects.</summary>
internal static class EditorBenchmarks
{
    private const int Objects = 2000;
    private const int ObjectsToARow = 45;
    private const float Spacing = 4.4f;

    // A frame longer than this is felt as a stall.
    private const double LongestFrame = 100;

    [Benchmark]
    private static void EditorWithTwoThousandObjects(Report report)
    {
        using var game = Playtest.InEditor();
        var map = CrowdedMap();
        // The editor opens maps by their ID, so the map must be saved before the dialog can read
        // it.
        SaveFileSystem.SaveMapEditData(map.Settings.Id, map.ToKeys());
        var tool = USMapEditControl.Instance.MBuild;
        var clock = new SceneObject("Frame clock").Spawn().Add(new FrameClock());

        // The pointer stops over the button, so that the measured step holds the press and not the
        // way there.
        game.Fill("地图 ID", map.Settings.Id).Click("读取").Hover("确定");
        report.Under("opening: the frame that builds the ground", Worst(() => game.Press(Key.MouseLeft)), 5 * LongestFrame, "ms");
        // Loading goes on over many frames after the press; the longest of them counts, not their
        // sum.
        report.Under("loading: worst frame", Worst(() => game.WaitUntil(() => !tool.IsLoadFile, seconds: 20)), LongestFrame, "ms");
        report.AtLeast("objects loaded", tool.UnitLits.Count, Objects, "");

        var idle = Stopwatch.StartNew();
        game.Step(Playtest.FramesPerSecond);
        report.Under("an idle frame", idle.Elapsed.TotalMilliseconds / Playtest.FramesPerSecond, 2, "ms");

        Drawn(report, game);

        // The box is dragged between the map's opposite corners, so the view is first set from
        // above, centred and raised.
        game.Click("关闭").Click("俯视").Wait(1).Click("居中");
        CameraControl.SetHeight(300);
        game.Wait(1).Click("框选");
        var farCorner = map.Settings.Size.Flat;
        report.Under("selecting all by box: worst frame", Worst(() => game.Drag(Vector3.Zero, farCorner)), LongestFrame, "ms");
        report.AtLeast("objects selected", tool.UnitClickList.Count, Objects, "");

        var grip = tool.Held!.Position;
        report.Under("dragging all: worst frame", Worst(() => game.Drag(grip, grip + new Vector3(9, 0, 9))), LongestFrame, "ms");
        game.Click("确认").Click("文件").Click("保存").Hover("确定");
        report.Under("saving: worst frame", Worst(() => game.Press(Key.MouseLeft)), LongestFrame, "ms");
        game.Expect("地图已保存");

        // Restarting the clock drops whatever frames came before, so the result belongs to these
        // steps alone. Steps that run no frame would give 0.
        double Worst(Action steps)
        {
            clock.Restart();
            steps();
            return clock.Longest.TotalMilliseconds;
        }
    }

    private static void Drawn(Report report, Playtest game)
    {
        const int Frames = 30;
        // Presented once before the stopwatch starts, which keeps the cost of a first picture out
        // of the frame rate.
        var cost = PlaytestWindow.Present();
        var watch = Stopwatch.StartNew();
        var workBefore = Environment.CpuUsage.TotalTime;
        for (var frame = 0; frame < Frames; frame++)
        {
            game.Step();
            cost = PlaytestWindow.Present();
        }

        report.Note("frame rate in the window", Frames / watch.Elapsed.TotalSeconds, "a second");
        // Processor time adds up over all threads, so this can exceed the time that a frame takes.
        report.Note("work of all cores", (Environment.CpuUsage.TotalTime - workBefore).TotalMilliseconds / Frames, "ms");
        report.Note("draw calls", cost.DrawCalls, "");
        report.Note("triangles", cost.Triangles, "");

        // The host has this done on another thread while the author looks at the file panel.
        watch.Restart();
        // Both preparations finish before the palette opens, so the pages below are timed with
        // their pictures prepared.
        WarmUp.Start(Resources.Catalog).Wait();
        PaletteCatalog.Prepare(Resources.Catalog);
        report.Note("drawing every tile's picture ahead", watch.Elapsed.TotalSeconds, "s");
        game.Click("工具");
        PlaytestWindow.Present();
        foreach (var page in new[] { "场景", "单位" })
        {
            watch.Restart();
            game.Click(page);
            PlaytestWindow.Present();
            report.Under("first sight of a palette page", watch.Elapsed.TotalMilliseconds, 5 * LongestFrame, "ms");
        }
    }

    private static MapFile CrowdedMap()
    {
        var map = new MapFile(MapSettings.CreateNew());
        map.Settings.Size = new Vector3(MapSettings.LargestSide);
        // Functions instead of objects, because each entry gets its own point: a shared object
        // would move all its copies to the last one.
        List<Func<MapObject>> kinds =
        [
            .. PaletteFolder.All.SelectMany(folder => Enumerable.Range(1, folder.Count)
                .Select(number => (Func<MapObject>)(() => new(folder.Page, folder.Index, $"{number}")))),
            .. EntitySystem.GetUnitDataStrs().Select(id => (Func<MapObject>)(() => new(USMapEidtToolPageType.Unit, 0, id))),
        ];
        for (var index = 0; index < Objects; index++)
        {
            // Object 47 falls in row 1, column 2, and stands at x = 11 and z = 6.6. The 2000
            // objects fill 45 rows, the last one in part, and reach no further than 195.8.
            var (row, column) = Math.DivRem(index, ObjectsToARow);
            map.Objects.Add(kinds[index % kinds.Count]());
            map.Objects[^1].Point = new Vector3(column + 0.5f, 0, row + 0.5f) * Spacing;
        }

        return map;
    }

    private sealed class FrameClock : Component
    {
        private readonly Stopwatch watch = new();

        public TimeSpan Longest { get; private set; }

        public void Restart()
        {
            Longest = TimeSpan.Zero;
            watch.Restart();
        }

        /// <summary>
        /// Measures from one late frame to the next, so a frame's length includes the work between
        /// them. After a restart the first length counts from the restart.
        /// </summary>
        protected override void LateFrame()
        {
            Longest = watch.Elapsed > Longest ? watch.Elapsed : Longest;
            watch.Restart();
        }
    }
}
