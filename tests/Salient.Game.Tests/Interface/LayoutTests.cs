/*
 * Checks the widget library: anchors, rows, lists, rich text and what the painter draws from them.
 * Stage supplies the running Game and Show, which puts a widget on screen. Positions are read
 * through ScreenRect, often right after a change and without a frame in between, so a read has to
 * reflect changes still pending. Two tests apply seeded random changes and compare the result with
 * a simple rule or a forced full layout; others read the vertices of WidgetPainter.Paint, where
 * four make one rectangle.
 */
using System.Runtime.CompilerServices;

namespace Salient.Game.Tests.Interface;

public class LayoutTests : Stage
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080. For 960 by 720 that is 0.5, so
    /// the box is 50 by 25 and its left edge lies at 960 - 10 - 50 = 900, its lower edge at 720 - 5
    /// - 25 = 690.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1800, 1020, 100)]
    [InlineData(2520, 1080, 2400, 1020, 100)]
    [InlineData(960, 720, 900, 690, 50)]
    public void An_anchored_widget_keeps_to_its_corner_in_any_window(int width, int height, float x, float y, float size)
    {
        var corner = Show(Ui.Box().Size(100, 50).At(Anchor.TopRight, 20, 10));
        Game.Resize(width, height);

        Assert.Equal(new Rect(x, y, size, size / 2), corner.ScreenRect);
        corner.ScreenPosition = new Vector2(300, 200);
        // The position set is that of the anchored corner, here the top right, and so equals Max.
        Assert.Equal(new Vector2(300, 200), corner.ScreenRect.Max);
    }

    [Fact]
    public void A_row_shares_its_spare_width_and_follows_changes_at_once()
    {
        Show(Ui.Row(
            Ui.Box().Width(100).As(out var first),
            Ui.Box().Fill().As(out var second),
            Ui.Box().Fill(3).Height(40).As(out var third))
            .Gap(10).Pad(20).Size(560, 140).At(Anchor.BottomLeft));
        // Of 560, padding takes 40, gaps 20 and the first box 100. The 400 left are shared 1 to 3
        // as 100 and 300. The box of height 40 is centred in the inner 100, so it starts at 20 +
        // 30 = 50.
        Assert.Equal(
            [new(20, 20, 100, 100), new(130, 20, 100, 100), new Rect(240, 50, 300, 40)],
            [first.ScreenRect, second.ScreenRect, third.ScreenRect]);

        first.Visible = false;
        second.BringToFront();
        // A hidden child takes no width and no gap: 520 - 10 = 510 is shared as 127.5 and 382.5.
        // The second box now comes last, at 20 + 382.5 + 10.
        Assert.Equal([20, 412.5f], [third.ScreenRect.X, second.ScreenRect.X]);
    }

    // Children come, go and are switched one at a time without the row collecting them all again, so check that at any moment it
    // draws them sorted by their order, then their place, and lines up the visible ones that do not float in their places.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_row_draws_and_lines_up_its_children_as_they_stand_after_any_run_of_changes(int seed)
    {
        // A fixed seed makes a failing run repeatable.
        var random = new Random(seed);
        var row = Show(Ui.Row().Size(1800, 100).At(Anchor.BottomLeft));
        var aside = Show(Ui.Box().Hidden());
        int made = 0;
        for (int change = 0; change < 300; change++)
        {
            var inRow = Children(row);
            // A case whose guard fails falls through to the default, so an empty row gets a new
            // child instead of a wasted turn.
            switch (random.Next(8))
            {
                case < 3 when inRow.Count > 0:
                    var switched = Pick(inRow);
                    switched.Visible = !switched.Visible;
                    break;
                case 3 when inRow.Count > 0:
                    aside.Add(Pick(inRow));
                    break;
                case 4 when Children(aside) is { Count: > 0 } waiting:
                    row.Add(Pick(waiting));
                    break;
                case 5 when inRow.Count > 0:
                    Pick(inRow).Order = random.Next(3);
                    break;
                case 6 when inRow.Count > 0:
                    var moved = Pick(inRow);
                    (moved.Floating, moved.Visible) = (random.Next(4) == 0, true);
                    moved.BringToFront();
                    break;
                default:
                    // Red serves as the box's name and green 0.5 marks it as one of this test's.
                    // The names stay distinct only while no more than 255 boxes are made.
                    row.Add(Ui.Fill(new Color(++made / 255f, 0.5f, 0)).Width(20));
                    break;
            }

            // Checking after only some of the changes lets several pile up before the layout is
            // read again.
            if (random.Next(3) == 0)
            {
                AssertStanding(row);
            }
        }

        AssertStanding(row);

        Widget Pick(List<Widget> widgets) => widgets[random.Next(widgets.Count)];
    }

    /// <summary>
    /// Inlined into the caller, the locals here could keep children alive through the collection
    /// that the caller forces.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference> PassLinesThrough(Widget box, int lines, int kept)
    {
        var gone = new List<WeakReference>();
        for (int line = 0; line < lines; line++)
        {
            // The remainder is taken first, so with 20 kept the lines go round 20 rows, 30 apart.
            box.Add(Ui.Text($"第{line}行").At(Anchor.TopLeft, 0, line % kept * 30));
            if (box.SceneObject.Children.Count > kept)
            {
                // A weak reference lets the test ask about the object later without keeping it
                // alive. 200 lines with 20 kept leave 180 of them.
                gone.Add(new WeakReference(box.SceneObject.Children[0]));
                box.SceneObject.Children[0].Destroy();
            }

            Game.Step();
        }

        return gone;
    }

    private static List<Widget> Children(Widget parent) => [.. parent.SceneObject.Children.Select(child => child.Require<Widget>())];

    private static void AssertStanding(Widget row)
    {
        var shown = Children(row).Where(child => child.Visible).ToList();
        // Green 0.5 is 127.5 of 255 and may round either way; the filter leaves out whatever else
        // is on screen.
        var drawn = WidgetPainter.Paint().Vertices.ToArray().Where(vertex => vertex.Color.G is 127 or 128).Select(vertex => vertex.Color.R);
        // OrderBy is stable, so children of equal order stay in the order of their places. One
        // vertex in four is enough to name a rectangle.
        Assert.Equal(shown.OrderBy(child => child.Order).Select(Mark), drawn.Where((_, i) => i % 4 == 0));
        var lined = shown.Where(child => !child.Floating).ToList();
        // Sorting by X must not change the sequence, which means the children stand from left to
        // right in their order.
        Assert.Equal(lined.Select(Mark), lined.OrderBy(child => child.ScreenRect.X).Select(Mark));

        static byte Mark(Widget child) => ((Color32)((Image)child).Color).R;
    }

    // A container without a layout places again only the child that changed, so check after any run of changes that a full
    // layout, which a change of its padding forces, would put every child where it already stands.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Anchored_children_stand_where_a_full_layout_puts_them_after_any_run_of_changes(int seed)
    {
        var random = new Random(seed);
        var layer = Show(Ui.Box().Pad(10, 10).Size(800, 600).At(Anchor.Center));
        var aside = Show(Ui.Box().Hidden());
        for (int made = 0; made < 12; made++)
        {
            // The remainder spreads the children over nine anchors. The text has to come first in
            // the column, as the change of text below casts child 0 to Label.
            layer.Add(Ui.Column(Ui.Text($"{made}"), Ui.Box().Size(20 + made)).At((Anchor)(made % 9), made, made));
        }

        for (int change = 0; change < 200; change++)
        {
            var inLayer = Children(layer);
            var picked = inLayer.Count > 0 ? inLayer[random.Next(inLayer.Count)] : null;
            switch (random.Next(7))
            {
                case 0 when picked is not null:
                    picked.Visible = !picked.Visible;
                    break;
                case 1 when picked is not null:
                    aside.Add(picked);
                    break;
                case 2 when Children(aside) is { Count: > 0 } waiting:
                    layer.Add(waiting[random.Next(waiting.Count)]);
                    break;
                case 3 when picked is not null:
                    ((Label)Children(picked)[0]).Text = new string('长', random.Next(1, 9));
                    break;
                case 4 when picked is not null:
                    picked.Floating = !picked.Floating;
                    break;
                case 5:
                    layer.Size(random.Next(700, 900), 600);
                    break;
                // Also reached when a guard above fails. Going from 1920 to 1280 wide changes the
                // scale as well as the window.
                default:
                    Game.Resize(random.Next(2) == 0 ? 1920 : 1280, 1080);
                    break;
            }

            // ToList fixes the rectangles before the padding changes; a lazy query would read them
            // only after the full layout and compare it with itself.
            var standing = Children(layer).Select(child => child.ScreenRect).ToList();
            // Setting the padding to another value and back forces the layout and ends with the
            // same numbers as before.
            layer.Pad(11, 11).Pad(10, 10);
            Assert.Equal(Children(layer).Select(child => child.ScreenRect), standing);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_widget_is_laid_out_and_drawn_whether_its_object_joins_the_panel_before_or_after_getting_it(bool joinsFirst)
    {
        var panel = Show(Ui.Box().Size(400, 200).At(Anchor.BottomLeft, 100, 50));
        var late = new SceneObject("Late");
        if (joinsFirst)
        {
            panel.Add(late);
        }

        var image = late.Add(new Image { Color = new Color(0.2f, 0.8f, 0.4f) });
        // Where the object joined first, this adds it a second time, which must change nothing.
        panel.Add(late);
        Game.Step();

        Assert.Equal(new Rect(100, 50, 400, 200), image.ScreenRect);
        // The bytes are the colour times 255: 0.2 gives 51, 0.8 gives 204 and 0.4 gives 102.
        Assert.Contains(WidgetPainter.Paint().Vertices.ToArray(), vertex => vertex.Color is { R: 51, G: 204, B: 102 });
    }

    // A chat that nobody looks at: lines come and the oldest go while its box is hidden.
    [Fact]
    public void A_hidden_box_lets_go_of_the_children_that_left_it()
    {
        var box = Show(Ui.Box().Size(400, 600).At(Anchor.Center));
        box.Visible = false;
        var gone = PassLinesThrough(box, lines: 200, kept: 20);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection frees what was kept only until its finalizer had run.
        GC.Collect();

        Assert.Equal(0, gone.Count(line => line.IsAlive));
        box.Visible = true;
        // The last 20 lines fall on 20 different rows, so equal rectangles would mean that showing
        // the box did not lay them out.
        Assert.Equal(20, box.SceneObject.Children.Select(child => child.Require<Widget>().ScreenRect).Distinct().Count());
    }

    [Fact]
    public void A_list_grows_with_its_text_and_stays_within_its_ends()
    {
        var list = Show(Ui.ScrollList(Ui.Paragraph(out var text, "短"), Ui.Button("末尾", out var last)).Size(280, 200).At(Anchor.Center));
        Game.MovePointer(list.ScreenRect.Center).TurnWheel(-3);
        // A list shorter than its window has nowhere to scroll.
        Assert.Equal(0, list.Offset);

        text.Text = new string('长', 100);
        Game.TurnWheel(-100);
        // The 100 characters wrap at ten to a line, and a line is 1.4 times the text size high.
        // Scrolled far past the end, the list stops with its last button on its lower edge.
        Assert.Equal(10 * Theme.BodyText * 1.4f, text.Size.Y, 0.1f);
        Assert.Equal(list.ScreenRect.Y, last.ScreenRect.Y, 0.1f);

        text.Text = "短";
        // Once the text is short again the old offset lies beyond the end, so it has to return to
        // 0 without any scrolling.
        Assert.Equal(0, list.Offset);
    }

    /// <summary>
    /// Known tags vanish even when they are unopened, unclosed or name no real colour; an unknown
    /// tag and a lone &lt; stay as text.
    /// </summary>
    [Theory]
    [InlineData("<color=red>红<b>粗</b></color><size=40>大</size>", true, "红粗大")]
    [InlineData("<变量> a<b </size></color><color=nonsense>x", true, "<变量> a<b x")]
    [InlineData("<color=red>hi", false, "<color=red>hi")]
    public void Only_known_tags_are_read(string text, bool readsTags, string shown) =>
        Assert.Equal(shown, Ui.Text(text).Apply(label => label.RichText = readsTags).PlainText);

    [Theory]
    [InlineData("#00FF00")]
    [InlineData("'#00FF00'")]
    [InlineData("\"#00FF00\"")]
    public void A_colour_may_stand_in_quotes(string colour)
    {
        Show(Ui.Text($"<color={colour}>8</color>"));

        Assert.Contains(WidgetPainter.Paint().Vertices.ToArray(), vertex => vertex.Color is { R: 0, G: 255, B: 0 });
    }

    [Fact]
    public void Painting_clips_to_a_list_and_leaves_out_rows_beyond_it()
    {
        var list = Show(
            Ui.ScrollList([.. Enumerable.Range(0, 500).Select(row => Ui.Button($"{row}"))]).Size(300, 200).At(Anchor.TopLeft, 100, 100));
        // Halfway down, rows are cut off at both the upper and the lower edge.
        list.Progress = 0.5f;

        var vertices = WidgetPainter.Paint().Vertices.ToArray();

        // Far fewer rectangles than the 500 rows show that rows outside the window are not painted
        // at all.
        Assert.InRange(vertices.Length / 4, 20, 100);
        Assert.All(vertices, vertex => Assert.True(vertex.Position is { X: >= 100 and <= 400, Y: >= 100 and <= 300 }));
    }

    [Fact]
    public void Two_hundred_moving_bars_take_one_batch_and_no_memory()
    {
        var bars = Enumerable.Range(0, 200).Select(_ => Ui.Progress(out Slider _).Width(60)).ToArray();
        var units = bars.Select(bar => Show(Ui.Column(Ui.Note("步枪兵").Outlined(), Ui.Icon("shield", 20), bar).At(Anchor.Center))).ToArray();
        // Two frames run first so that buffers and glyphs made on first use do not count; only the
        // third is measured.
        PaintFrame(0);
        PaintFrame(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        int batches = PaintFrame(2);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((1, 0), (batches, allocated));

        int PaintFrame(int frame)
        {
            for (int i = 0; i < units.Length; i++)
            {
                units[i].ScreenPosition = new Vector2(100 + i * 8, 100 + i * 4 + frame);
                bars[i].Value = (i + frame) / 200f;
                // Each frame hides a different seventh of the bars, so showing and hiding must not
                // allocate either.
                bars[i].Visible = (i + frame) % 7 > 0;
            }

            return WidgetPainter.Paint().Batches.Length;
        }
    }
}
