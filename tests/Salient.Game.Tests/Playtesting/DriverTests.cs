/*
 * Checks the tools that the playthroughs rely on, using small canvases built on an empty playtest.
 * Show spawns the widgets, the driver or LayoutCheck acts on them, and the buttons write what was
 * pressed into the clicked list. That list proves which button took a click, or that none did.
 */
namespace Salient.Game.Tests.Playtesting;

/// <summary>The driver must not be able to do what a player cannot, or the playthroughs prove nothing.</summary>
public sealed class DriverTests : IDisposable
{
    private readonly Playtest game = Playtest.Empty();
    private readonly List<string> clicked = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_scrolls_to_the_button_beside_a_text_and_passes_over_headings()
    {
        // All forty buttons share one caption, so only the text beside a button tells it from the
        // others.
        var rows = Enumerable.Range(0, 40).Select(row => Ui.Row(Ui.Text($"第{row}行"), Ui.Button("购买", () => clicked.Add($"{row}"))));
        Show(Ui.Panel(Ui.Heading("购买"), Ui.Input(out var field).Named("Name"), Ui.ScrollList([.. rows]).Height(400)));

        // Row 37 lies far below the 400 units of visible list. The bare caption must then skip the
        // heading and find row 0, and the second Fill must replace the first text.
        game.Click("第37行/购买").Click("购买").Fill("Name", "旧").Fill("Name", "坦克").ExpectTidyLayout();

        Assert.Equal(["37", "0"], clicked);
        Assert.Equal("坦克", field.Text);
    }

    [Theory]
    [InlineData("被盖住", "is covered by")]
    [InlineData("在外面", "is off screen")]
    [InlineData("藏起来", "nothing of that name")]
    public void A_click_fails_on_what_a_player_cannot_reach(string caption, string reason)
    {
        var hidden = Button("藏起来");
        hidden.Visible = false;
        // Order matters: the dimmer comes after the first button and covers it, while the button
        // at -900 comes after the dimmer and fails for its position alone.
        Show(Button("被盖住").At(Anchor.TopLeft, 40, 40), Ui.Dimmer(), Button("在外面").At(Anchor.TopLeft, -900, 40), hidden);

        Assert.Contains(reason, Assert.Throws<PlaytestException>(() => game.Click(caption)).Message);
        Assert.Empty(clicked);
        Assert.False(game.Shows("藏起来") || game.Shows("在外面"));
    }

    [Fact]
    public void The_layout_check_finds_cut_texts_and_stray_controls()
    {
        Show(Ui.Text("这一句话对它的位置来说实在太长了").Size(80, 40).At(Anchor.TopLeft, 40, 40), Button("出界").At(Anchor.TopLeft, -20, 200));

        var flaws = LayoutCheck.Flaws();

        // Flaws are expected in the order of the widgets, the text first.
        Assert.EndsWith("cut short", flaws[0]);
        Assert.EndsWith("off screen", flaws[1]);
    }

    private static void Show(params Widget[] widgets) => Ui.Canvas(widgets).SceneObject.Spawn();

    private Button Button(string caption) => Ui.Button(caption, () => clicked.Add(caption));
}
