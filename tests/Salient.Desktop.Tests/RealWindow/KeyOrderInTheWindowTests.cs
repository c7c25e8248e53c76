/*
 * Drives SampleProgram in a real window with xdotool commands and judges it by the lines it logs.
 * A test opens its own process, clears the fields it needs, strikes keys or the mouse through Do
 * or Strike, and then waits for the log to show the outcome. Expect compares the last change
 * logged for a field with the text wanted. The log keeps the lines of earlier rounds, so a round
 * must first empty its field or count the lines already there, or an old line could pass for a new
 * one.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Salient.Desktop.Tests.RealWindow;

/// <summary>
/// Keys, characters and clicks struck into the real window faster than its frames, which must count in the order they were made,
/// each with the keys that were down at that moment. The sample's frames are slow, so that quick strokes share a frame; a case that
/// needs a frame to start between two strokes holds a key across a pause. Each is struck at once and at two speeds of a hand.
/// </summary>
public partial class KeyOrderInTheWindowTests
{
    /// <summary>
    /// Milliseconds between strokes. Against frames of 100 ms or more, 0 and 30 let several strokes
    /// share a frame, while 80 comes close to one a frame.
    /// </summary>
    private static readonly int[] Delays = [0, 30, 80];

    // The sample's frames take at least this long.
    private static readonly TimeSpan SlowFrame = TimeSpan.FromSeconds(0.1);

    // So long without a line in the log, the sample has taken in all that it will.
    private static readonly TimeSpan Settled = TimeSpan.FromSeconds(5);

    [LinuxFact]
    public void Tab_then_a_capital_letter_goes_on_to_the_next_field()
    {
        using var sample = Open();
        foreach (var delay in Delays)
        {
            // The field cleared last keeps the focus, so second must come after third for the
            // typing to start there.
            Clear(sample, "third");
            Clear(sample, "second");
            sample.Do($"type --delay {delay} Tester");
            sample.Do($"key --delay {delay} Tab");
            sample.Do($"type --delay {delay} Pw9x");
            // Null demands that field has no change in the log since the process started, so a
            // stroke that strays into it fails the test.
            Expect(sample, ("second", "Tester"), ("third", "Pw9x"), ("field", null));
        }
    }

    [LinuxFact]
    public void Shift_counts_only_for_the_key_struck_with_it()
    {
        using var sample = Open();
        foreach (var delay in Delays)
        {
            Clear(sample, "field");
            // Left puts the caret before X, so c lands between b and X: abcX. A Shift that
            // outlasted X would make the c a capital.
            sample.Do($"key --delay {delay} a b X Left c");
            Expect(sample, ("field", "abcX"));
            Clear(sample, "field");
            // Home and End stand on either side of the capital: a, then X before it, then y at the
            // end, giving Xay.
            sample.Do($"key --delay {delay} a Home X End y");
            Expect(sample, ("field", "Xay"));
        }
    }

    [LinuxFact]
    public void Text_typed_just_before_a_click_stays_in_its_field()
    {
        using var sample = Open();
        var second = sample.WaitForLog("second at ");
        foreach (var delay in Delays)
        {
            Clear(sample, "second");
            Clear(sample, "field");
            sample.Do($"type --delay {delay} Tester");
            // No pause comes before the click, so it can share a frame with the last letters of
            // Tester, which must still go into field.
            sample.Do($"mousemove {second} click 1");
            sample.Do($"type --delay {delay} Pw9x");
            Expect(sample, ("field", "Tester"), ("second", "Pw9x"));
        }
    }

    [LinuxFact]
    public void Ctrl_counts_until_it_is_let_go_within_a_frame_or_across_one()
    {
        using var sample = Open();
        Clear(sample, "field");
        sample.Do("type Tank7");
        // Puts Tank7 on the clipboard, so that a later v wrongly taken with Ctrl would paste it
        // instead of typing a letter.
        sample.Do("sleep 0.5 key ctrl+a sleep 0.3 key ctrl+c sleep 0.3");
        foreach (var delay in Delays)
        {
            Clear(sample, "field");
            var submits = sample.CountInLog("field submitted ");
            // Earlier rounds submitted the same texts, so only the count tells a new submission. A
            // round makes two: the first takes the count above submits, the second above submits +
            // 1.
            sample.Do($"keydown ctrl sleep 0.3 key a keyup ctrl key --delay {delay} BackSpace z Return");
            sample.WaitUntil(() => sample.CountInLog("field submitted ") > submits, "submission");
            Assert.Equal("z", LastLine(sample, "field submitted "));

            Clear(sample, "field");
            sample.Do("type Tank7");
            // Ctrl is let go right after a: Tank7 is selected, BackSpace removes it, and v must be
            // typed as a plain letter.
            sample.Do($"key --delay {delay} ctrl+a BackSpace v Return");
            sample.WaitUntil(() => sample.CountInLog("field submitted ") > submits + 1, "submission");
            Assert.Equal("v", LastLine(sample, "field submitted "));
        }
    }

    [LinuxFact]
    public void A_key_counts_with_the_modifiers_held_when_it_was_struck_not_with_those_of_its_frame()
    {
        using var sample = Open();
        Clear(sample, "field");
        sample.Do("type Tank7");
        sample.Do("sleep 0.5 key ctrl+a sleep 0.3 key ctrl+c sleep 0.3");
        foreach (var delay in Delays)
        {
            Clear(sample, "field");
            sample.Do("type --delay 20 hello");
            // Ctrl goes down only after a, and is held when a comes up, so a is still a letter:
            // hello becomes helloa, and v in the same way makes helloav. With Ctrl they would
            // select all and paste. At 30 ms, Strike sends "keydown a sleep 0.03 keydown ctrl" and
            // so on.
            Strike(sample, delay, "keydown a", "keydown ctrl", "keyup a", "keyup ctrl");
            Strike(sample, delay, "keydown v", "keydown ctrl", "keyup v", "keyup ctrl");
            Expect(sample, ("field", "helloav"));

            Clear(sample, "field");
            sample.Do($"type --delay {delay} abcdef");
            // Two steps back from the end of abcdef leave the caret between d and e, where Z goes
            // in. Its Shift follows the arrows and must not act on them.
            sample.Do($"key --delay {delay} Left Left");
            sample.Do($"type --delay {delay} Z");
            Expect(sample, ("field", "abcdZef"));
        }
    }

    [LinuxFact]
    public void Tab_struck_before_shift_goes_on_to_the_next_field_and_shift_counts_from_its_own_press()
    {
        using var sample = Open();
        foreach (var delay in Delays)
        {
            Clear(sample, "third");
            Clear(sample, "second");
            // Tab is struck without Shift, though Shift is down when it is let go, so the focus
            // moves from second to third. The p comes while Shift is held and must arrive there as
            // P.
            Strike(sample, delay, "keydown Tab", "keydown shift", "keyup Tab", "key p", "keyup shift");
            Expect(sample, ("third", "P"), ("field", null));
        }
    }

    [LinuxFact]
    public void A_burst_goes_in_within_a_frame_or_two_whatever_its_length()
    {
        const string Burst = "Pack my box with five dozen liquor jugs.";
        using var sample = Open();
        foreach (var delay in (int[])[0, 30])
        {
            Clear(sample, "field");
            var typing = Stopwatch.StartNew();
            sample.Do($"type --delay {delay} \"{Burst}\"");
            var typed = typing.Elapsed;
            Expect(sample, ("field", Burst));
            var frames = FramesOfTyping(sample, "field");
            // The whole frames that fit into the time of typing, and two more: 1.25 s allows 12 +
            // 2 = 14. The span checked below counts both its first and its last frame.
            var most = (int)(typed / SlowFrame) + 2;
            Assert.True(frames.Length == Burst.Length && frames[^1] - frames[0] + 1 <= most,
                $"{Burst.Length} characters typed in {typed.TotalSeconds:F2} s went in over the frames {string.Join(' ', frames)}, " +
                $"not within {most}.");
        }
    }

    [LinuxFact]
    public void Keys_that_reach_the_window_while_it_counts_its_events_keep_their_place()
    {
        using var sample = Open(SampleProgram.BusyPumps);
        foreach (var delay in (int[])[0, 5, 15, 25])
        {
            Clear(sample, "field");
            // After each Left the next letter goes in front of the text: x, yx, zyx, up to uvwzyx.
            // A stroke out of its place shows: y taken before the first Left would give xy.
            sample.Do($"key --delay {delay} x Left y Left z Left w Left v Left u");
            Expect(sample, ("field", "uvwzyx"));
        }
    }

    [LinuxFact]
    public void A_number_pad_key_without_num_lock_types_nothing_and_takes_no_character()
    {
        using var sample = Open();
        foreach (var delay in Delays)
        {
            Clear(sample, "field");
            sample.Do("type Tank");
            Expect(sample, ("field", "Tank"));
            // The caret must stay at the end, so that BackSpace takes the k and x makes Tanx. Had
            // the pad key moved it left, the result would be Taxk.
            sample.Do($"key --delay {delay} KP_Left BackSpace x");
            Expect(sample, ("field", "Tanx"));
        }
    }

    [LinuxFact]
    public void Every_character_of_a_quick_burst_goes_in()
    {
        using var sample = Open();
        foreach (var delay in Delays)
        {
            Clear(sample, "field");
            // The letters are all different and in a known order, so one lost, doubled or swapped
            // changes the text.
            sample.Do($"type --delay {delay} abcdefghijklmnopqrstuvwxyz");
            Expect(sample, ("field", "abcdefghijklmnopqrstuvwxyz"));
        }
    }

    [LinuxFact]
    public void A_drag_within_one_frame_is_seen_pressed_dragged_and_released_where_it_was()
    {
        using var sample = Open();
        var pad = sample.WaitForLog("pad at ").Split(' ').Select(int.Parse).ToArray();
        // The same strings serve as xdotool's coordinates and as the text expected in the log. For
        // a pad at 600 400 they are "500 320" and "700 480".
        var (from, to) = ($"{pad[0] - 100} {pad[1] - 80}", $"{pad[0] + 100} {pad[1] + 80}");
        foreach (var delay in Delays)
        {
            var releases = sample.CountInLog($"pad released at {to}");
            // Formatted invariantly because xdotool needs a decimal point, as in 0.03, whatever
            // the culture. At delay 0 the press, the move and the release follow without a pause.
            sample.Do(FormattableString.Invariant(
                $"mousemove {from} sleep 0.3 mousedown 1 sleep {delay / 1000f} mousemove {to} sleep {delay / 1000f} mouseup 1"));
            sample.WaitUntil(() => sample.CountInLog($"pad released at {to}") > releases, "release");
            // Exactly these three must end the pad's lines, so a second drag line or a missing
            // press fails.
            var gesture = sample.LogLines.Where(line => line.Contains(" pad ")).TakeLast(3).Select(line => line.Split(" pad ")[1]);
            Assert.Equal([$"pressed at {from}", $"dragged to {to}", $"released at {to}"], gesture);
        }
    }

    // Struck at once, at a hand's pace and rolled, each key acts in its turn: those after V go into the field it focuses, and a
    // hot key struck twice counts twice, however many share a frame.
    [LinuxFact]
    public void Keys_after_a_hot_key_that_focuses_a_field_go_into_it_and_a_hot_key_counts_each_stroke()
    {
        using var sample = Open();
        var pad = sample.WaitForLog("pad at ");
        foreach (var strokes in (string[])["type --delay 0 vabc", "type --delay 30 vabc", "type --delay 80 vabc",
            "keydown v keydown a keyup v keydown b keyup a keydown c keyup b keyup c"])
        {
            Clear(sample, "third");
            // Clear leaves third focused. The click on the pad takes the focus away, so that v is
            // struck as a hot key and not typed.
            sample.Do($"mousemove {pad} click 1 sleep 0.3");
            sample.Do(strokes);
            // Giving up once the log is quiet lets the assertion below report the text that did
            // arrive.
            sample.WaitUntil(() => Text(sample, "third") == "abc" || sample.SinceLastLog > Settled, "abc in the field that V focuses");
            sample.Do("sleep 0.3");
            Assert.True(
                Text(sample, "third") == "abc", $"\"{strokes}\" left the field that V focuses with \"{Text(sample, "third")}\", not \"abc\".");
        }

        foreach (var strokes in (string[])["key --delay 0 ctrl+h ctrl+h", "key --delay 80 ctrl+h ctrl+h",
            "keydown Control_L keydown h keyup h keydown h keyup Control_L keyup h"])
        {
            // The wait ends at two or more new lines, but the assertion wants exactly two; the
            // pause between them gives a surplus one time to appear.
            var before = sample.CountInLog("hot key ctrl+h");
            sample.Do($"mousemove {pad} click 1 sleep 0.3");
            sample.Do(strokes);
            sample.WaitUntil(() => sample.CountInLog("hot key ctrl+h") >= before + 2 || sample.SinceLastLog > Settled, "two Ctrl+H");
            sample.Do("sleep 0.3");
            Assert.True(
                sample.CountInLog("hot key ctrl+h") == before + 2,
                $"\"{strokes}\" counted Ctrl+H {sample.CountInLog("hot key ctrl+h") - before} times, not 2.");
        }
    }

    // A field scrolls its text to keep the caret in view; far into a long text, the text about the caret is still drawn.
    [LinuxFact]
    public void A_long_text_stays_in_view_about_its_caret()
    {
        // Band and HalfLine reach out from the field's logged point, so the colours are counted in
        // an area 400 pixels wide and 20 high.
        const int Short = 20, Long = 160, Band = 200, HalfLine = 10;
        using var sample = Open();
        var (x, y) = sample.WaitForLog("field at ").Split(' ').Select(int.Parse).ToArray() is [var left, var top] ? (left, top) : default;
        foreach (var delay in (int[])[0, 80])
        {
            Clear(sample, "field");
            sample.Do("mousemove 5 700");
            // The baseline: what the area shows without text. Drawn characters must raise the
            // count above it, both after 20 and after 160.
            int empty = Colours();
            sample.Do($"type --delay {delay} {new string('w', Short)}");
            Expect(sample, ("field", new string('w', Short)));
            int shown = Colours();
            sample.Do($"type --delay 0 {new string('w', Long - Short)}");
            Expect(sample, ("field", new string('w', Long)));
            int far = Colours();
            Assert.True(
                shown > empty && far > empty,
                $"At {delay} ms, the field's middle showed {empty} colours empty, {shown} with {Short} characters and {far} with {Long}.");
        }

        // Counted once the frames that show the change have been drawn.
        int Colours()
        {
            sample.Do("sleep 0.5");
            return sample.CountColours(x - Band, y - HalfLine, x + Band, y + HalfLine);
        }
    }

    /// <summary>
    /// An argument given here replaces the slow frames and does not add to them, so BusyPumps runs
    /// without SlowFrames.
    /// </summary>
    private static WindowedProcess Open(params string[] slowness)
    {
        var sample = new WindowedProcess(typeof(SampleProgram), arguments: slowness.Length > 0 ? slowness : [SampleProgram.SlowFrames]);
        sample.WaitUntil(() => sample.CountColours() > 20, "picture");
        // With the window at the screen's origin, the positions it logs can be given to mousemove
        // as they are.
        sample.Do("search --name Salient windowmove --sync 0 0 windowfocus");
        sample.Do($"mousemove {sample.WaitForLog("open at ")} click 1 sleep 0.3");
        return sample;
    }

    // Focuses a field and empties it by strokes a frame apart.
    private static void Clear(WindowedProcess sample, string field)
    {
        // The pauses of 0.3 s outlast a slow frame of about 0.1 s, so the click, the selection and
        // the deletion do not run together.
        sample.Do($"mousemove {sample.WaitForLog($"{field} at ")} click 1 sleep 0.3 key ctrl+a sleep 0.3 key BackSpace");
        // A field that was never changed has no line in the log, and emptying it adds none, so
        // null counts as empty too.
        sample.WaitUntil(() => Text(sample, field) is null or "", $"{field} emptied");
    }

    // Strikes xdotool's commands one after the other, a delay apart.
    private static void Strike(WindowedProcess sample, int delay, params string[] commands) =>
        sample.Do(string.Join(delay > 0 ? FormattableString.Invariant($" sleep {delay / 1000f} ") : " ", commands));

    // Waits for the fields to read as expected, null for a field never changed, or for the sample to have taken in all that it
    // will, and for the frames to settle.
    private static void Expect(WindowedProcess sample, params (string Field, string? Text)[] fields)
    {
        // The second condition ends the wait without the text, so that Assert.Equal can show what
        // the fields hold instead.
        sample.WaitUntil(
            () => fields.All(field => Text(sample, field.Field) == field.Text) || sample.SinceLastLog > Settled, string.Join(", ", fields));
        // A surplus character may come a frame after the text first matches; this leaves time for
        // it to be logged and fail the comparison.
        sample.Do("sleep 0.3");
        Assert.Equal(fields, fields.Select(field => (field.Field, Text(sample, field.Field))).ToArray());
    }

    // The frames in which the field took each change since it was last emptied.
    private static long[] FramesOfTyping(WindowedProcess sample, string field)
    {
        // A line that does not match yields empty groups, so comparing the field's name drops it
        // as well.
        var changes = sample.LogLines.Select(line => Change().Match(line)).Where(change => change.Groups["field"].Value == field).ToArray();
        // The index is -1 when the field was never emptied, and Skip(0) then keeps all its
        // changes.
        var emptied = Array.FindLastIndex(changes, change => change.Groups["text"].Length == 0);
        return [.. changes.Skip(emptied + 1).Select(change => long.Parse(change.Groups["frame"].Value))];
    }

    /// <summary>
    /// "frame 12: field changed to Pa" gives 12, field and Pa. The text may be empty, which is how
    /// an emptied field is recognised.
    /// </summary>
    [GeneratedRegex(@"frame (?<frame>\d+): (?<field>\w+) changed to (?<text>.*)$")]
    private static partial Regex Change();

    private static string? Text(WindowedProcess sample, string field) => LastLine(sample, $"{field} changed to ");

    /// <summary>
    /// The rest of the last line that holds the marker: "" when nothing follows it, null when no
    /// line has it.
    /// </summary>
    private static string? LastLine(WindowedProcess sample, string text) =>
        sample.LogLines.LastOrDefault(line => line.Contains(text))?.Split(text)[1];
}
