/*
 * Sends pointer, keyboard and clipboard input to widgets and checks what they report, keep and
 * draw. A test puts its widgets up with Show, which also steps a frame, drives them through Game
 * or feeds Input directly, and compares the outcome. Callbacks and the small components at the end
 * write to the events list, so a missing, extra or misplaced call fails the comparison. The
 * drawing tests count quads in the painter's vertices instead.
 */
namespace Salient.Game.Tests.Interface;

public class PointerTests : Stage
{
    private readonly List<string> events = [];

    [Fact]
    public void Only_what_is_pressed_blocks_the_pointer_and_a_dialog_blocks_everything()
    {
        var button = Show(Ui.Box(Ui.Progress(out _).Width(400).At(Anchor.Center), Ui.Button("开火", out var fire).At(Anchor.Top, 0, 190)));
        fire.Clicked = () => events.Add("fired");
        UISystem.GetTipDialogue("补给不足", 3);

        // Aimed at the centred progress bar while a toast is up: neither may count as a widget
        // under the pointer, and the toast must not keep the next click from the button.
        Game.MovePointer(new Vector2(960, 540));
        Assert.False(Pointer.IsOverWidget);
        Game.ClickAt(fire.ScreenRect.Center);
        Assert.Single(Game.Sounds);

        UISystem.GetTip("停火");
        // The variable holds the whole box, so the button comes to the front with it. The dialog
        // must still take the click, which leaves a single "fired".
        button.BringToFront();
        Game.ClickAt(fire.ScreenRect.Center);
        Assert.Equal(["fired"], events);
    }

    [Fact]
    public void A_button_fires_only_when_it_is_enabled_and_released_where_it_was_pressed()
    {
        var button = Show(Ui.Button("开火").At(Anchor.Center));
        // The first click only swaps the listener and the second one records. Had either drag
        // fired the button, the swap would have come earlier and the text would be there twice.
        button.Clicked = () => button.Clicked = () => events.Add("second listener");

        Game.Drag(button.ScreenRect.Center, new Vector2(10, 10)).Drag(new Vector2(10, 10), button.ScreenRect.Center);
        Game.Click(button).Click(button);
        button.Interactable = false;
        Game.Click(button);

        Assert.Equal(["second listener"], events);
    }

    [Fact]
    public void A_list_takes_over_the_drag_of_a_button_but_not_of_a_card()
    {
        var card = Ui.Box().Height(100).Blocking().WithComponent(new Card(events));
        var button = Ui.Button("行", () => events.Add("clicked"));
        var list = Show(Ui.ScrollList(card, button, Ui.Box().Height(900)).Size(300, 400).At(Anchor.Center));

        // The release is far outside the card and the list, yet the card still gets it, and the
        // list stays at offset 0.
        Game.Drag(card.ScreenRect.Center, new Vector2(100, 1000));
        Assert.Equal(0, list.Offset);
        // The same gesture on the button scrolls the list by its 60 pixels, and the button's own
        // click is dropped.
        Game.Drag(button.ScreenRect.Center, button.ScreenRect.Center + new Vector2(0, 60));

        Assert.Equal(60, list.Offset, 0.1f);
        Assert.Equal(["pressed", "released at 100"], events);
    }

    [Fact]
    public void Values_tell_of_changes_only()
    {
        Show(Ui.Column(
            Ui.Toggle("阴影", out var toggle),
            Ui.Slider(out var slider, 0, 4, wholeNumbers: true),
            Ui.Dropdown(out var list, "甲", "乙", "丙"))
            .Width(400).At(Anchor.Bottom));
        toggle.Changed = on => events.Add($"{on}");
        slider.Changed = value => events.Add($"{value}");
        list.Changed = _ => events.Add(list.Choice);

        (toggle.IsOn, slider.Value, list.Value) = (false, -3, 0);
        slider.SetSilently(1);
        list.SetSilently(9);
        // A click on the slider's middle gives 2 in the range 0 to 4, a change from the silent 1.
        // The list is opened a second time and closed by a click elsewhere, which must report
        // nothing.
        Game.Click("阴影").Click(slider).Click(list).Click("乙").Click(list).ClickAt(new Vector2(5, 5)).ExpectGone("甲");

        Assert.Equal(["True", "2", "乙"], events);
    }

    /// <summary>
    /// Length counts UTF-16 units: 坦克 takes 2, the emoji 2 and 营 1, which fills 5. With a limit of
    /// 3 one unit is left after 坦克, and the emoji is dropped whole, not split. An integer takes a
    /// minus only at its start and no point; a decimal takes only the first point.
    /// </summary>
    [Theory]
    [InlineData(TextKind.Any, 5, "坦克😀营长", "坦克😀营")]
    [InlineData(TextKind.Any, 3, "坦克😀", "坦克")]
    [InlineData(TextKind.Integer, 9, "-1a2.-3", "-123")]
    [InlineData(TextKind.Decimal, 9, "1.2.5x", "1.25")]
    public void A_field_takes_only_what_fits_its_kind_and_length(TextKind kind, int length, string typed, string kept)
    {
        var field = Show(Ui.Input(out _, "值", kind).Width(300).At(Anchor.Center));
        field.MaxLength = length;
        Game.Click(field);

        // Goes by runes, so that both halves of an emoji arrive in one call.
        foreach (var character in typed.EnumerateRunes())
        {
            Game.Type($"{character}");
        }

        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void A_field_is_edited_by_caret_selection_and_clipboard()
    {
        Show(Ui.Column(Ui.Input(out var name, "昵称"), Ui.Input(out var secret, "密码", TextKind.Password)).Width(400).At(Anchor.Center));
        name.EditEnded = events.Add;

        // Left puts the caret before "c" and Backspace removes the whole emoji, leaving "abc".
        // Shift+Home then selects "ab", and the cut leaves "c" with "ab" on the clipboard.
        Game.Fill(name, "ab😀c").Press(Key.Left).Press(Key.Backspace).Press(Key.LeftShift, Key.Home).Press(Key.LeftCtrl, Key.X);
        // Pasting after "c" gives "cab", which Tab reports as it ends the edit. The copy from the
        // password field must leave "ab" on the clipboard.
        Game.Press(Key.End).Press(Key.LeftCtrl, Key.V).Press(Key.Tab).Type("hidden").Press(Key.LeftCtrl, Key.A).Press(Key.LeftCtrl, Key.C);
        Game.ClickAt(new Vector2(5, 5)).Type("lost");

        Assert.Equal(["cab"], events);
        Assert.Equal(("hidden", "ab", false), (secret.Text, Clipboard.Text, Game.Shows("hidden")));
    }

    // What fast typing or a slow frame brings at once: a field goes by the order, not by what the keys are.
    [Theory]
    [InlineData("abc", "abx", "", new object[] { Key.Backspace, "x" })]
    [InlineData("", "acd", "", new object[] { "ab", Key.Backspace, "cd" })]
    [InlineData("", "acb", "", new object[] { "ab", Key.Left, "c" })]
    [InlineData("", "ab", "cd", new object[] { "ab", Key.Tab, "cd" })]
    public void A_field_takes_the_keys_and_text_of_one_frame_in_the_order_they_came(
        string before, string first, string second, object[] strokes)
    {
        Show(Ui.Column(Ui.Input(out var name, "昵称"), Ui.Input(out var code, "代码")).Width(400).At(Anchor.Center));

        // For example, "ab", Backspace, "cd" must give "acd"; taking the keys before the text
        // would give "abcd".
        Game.Fill(name, before).InOneFrame(strokes);

        Assert.Equal((first, second), (name.Text, code.Text));
    }

    [Fact]
    public void Text_typed_just_before_a_click_stays_in_its_field_and_is_no_press_of_a_key()
    {
        Show(Ui.Column(Ui.Input(out var name, "昵称"), Ui.Input(out var code, "代码")).Width(400).At(Anchor.Center));
        Game.Click(name);

        Input.FeedText("ab");
        Input.FeedPointer(code.ScreenRect.Center);
        Input.FeedKey(Key.MouseLeft, down: true);
        Input.FeedKey(Key.MouseLeft, down: false);
        Input.FeedText("cd");
        // All of the above is fed before one step, but "cd" is held back from this frame, because
        // the click before it has yet to move the focus. The two steps further down bring the
        // rest.
        Game.Step();
        Assert.Equal([new Stroke(null, Text: "ab")], Input.Strokes.ToArray());
        Game.Step().Step();

        Assert.Equal(("ab", "cd"), (name.Text, code.Text));
    }

    // As the window brings a burst that ends in Enter: its letters went to the field, and are no hot keys once it has let go.
    [Fact]
    public void Keys_typed_into_a_field_within_the_frame_that_submits_it_are_no_hot_keys()
    {
        Show(Ui.Input(out var console, "命令").Width(400).At(Anchor.Center));
        console.Submitted = events.Add;
        // Would add a "hot key" entry for each key that reaches it, next to the submitted text in
        // the same list.
        new SceneObject("hot keys").With(new KeyReader(events)).Spawn();
        Game.Click(console);

        foreach (var (key, text) in new[] { (Key.V, "v"), (Key.Y, "y"), (Key.Enter, "") })
        {
            Input.FeedKey(key, down: true);
            Input.FeedText(text);
            Input.FeedKey(key, down: false);
        }

        Game.Step();
        // WasPressed is still true for Y, so the reader's silence does not come from the key
        // having been missed.
        Assert.Equal(("vy", true), (string.Join(" ", events), Input.WasPressed(Key.Y)));
    }

    [Fact]
    public void Of_a_huge_pasted_text_only_the_lines_at_the_caret_are_drawn()
    {
        var field = Show(Ui.TextArea(out _, "地图代码").Size(600, 200).At(Anchor.Center));
        Clipboard.Text = string.Concat(Enumerable.Repeat("0123456789", 10_000));

        Game.Click(field).Press(Key.LeftCtrl, Key.V).Type("!");

        // 10,000 times ten digits and the "!" typed after the paste. A progress of 1 means that
        // the view has followed the caret to the end.
        Assert.Equal(100_001, field.Text.Length);
        Assert.Equal(1, field.SceneObject.GetInChildren<ScrollView>()!.Progress, 0.001f);
        // Four vertices make a quad. The lower bound shows that text is drawn at all, the upper
        // one that the cost does not grow with its length.
        Assert.InRange(WidgetPainter.Paint().Vertices.Length / 4, 100, 400);
    }

    // The caption of a field slides left to keep the caret in view, far beyond its own rectangle once the text is long.
    [Theory]
    [InlineData(52)]
    [InlineData(104)]
    [InlineData(400)]
    [InlineData(100_000)]
    public void A_long_line_shows_the_text_about_its_caret_and_the_caret(int length)
    {
        var field = Show(Ui.Input(out _, "昵称").Width(400).At(Anchor.Center));
        Game.Click(field);
        // Taken off both later counts, so that what an empty field draws does not pass for text.
        int empty = QuadsOf(field);

        Game.Type(new string('x', length));
        int atEnd = QuadsOf(field) - empty;
        Game.Press(Key.Home);
        int atStart = QuadsOf(field) - empty;

        Assert.True(
            atEnd is >= 10 and <= 100 && atStart is >= 10 and <= 100,
            $"Of {length} characters, {atEnd} were drawn with the caret at the end and {atStart} with it at the start.");
    }

    // The quads drawn within the field's rectangle, the caret's among them while it is on in its blink.
    private static int QuadsOf(Widget field)
    {
        var rect = field.ScreenRect;
        var vertices = WidgetPainter.Paint().Vertices;
        int count = 0;
        for (int quad = 0; quad + 3 < vertices.Length; quad += 4)
        {
            // Corners 0 and 2 lie opposite each other, so their mean is the quad's middle. A quad
            // cut by the edge counts when its middle is inside.
            var middle = (vertices[quad].Position + vertices[quad + 2].Position) / 2;
            count += rect.Contains(middle) ? 1 : 0;
        }

        return count;
    }

    private sealed class KeyReader(List<string> events) : Component
    {
        protected override void WhenKeyStruck(Stroke stroke) => events.Add($"hot key {stroke.Key}");
    }

    private sealed class Card(List<string> events) : Component, IPressHandler
    {
        public void OnPress(PointerEvent pointer) => events.Add("pressed");

        public void OnRelease(PointerEvent pointer) => events.Add($"released at {pointer.Position.X}");
    }
}
