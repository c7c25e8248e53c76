/*
 * Checks how the main menu creates, shows, hides and notifies its forms. The constructor copies
 * the shared catalog into a new one, puts a Recorder behind three form paths, and brings a game to
 * the main menu with it. The Recorders all write to the one calls list, so its order is the order
 * in which the menu called them.
 */
using Salient.Content;

namespace Salient.Game.Tests.Interface;

/// <summary>How the main menu treats its forms, with recording ones in place of the real ones.</summary>
public sealed class MenuFormTests : IDisposable
{
    private readonly List<string> calls = [];
    private readonly Playtest game;

    public MenuFormTests()
    {
        var catalog = new ResourceCatalog();
        var real = GameCatalog.Shared;
        string[] forms = ["UI/StartGame/USStartGameTask", "UI/StartGame/USStartGameLeven", "UI/StartGame/USStartGameUnitPrepare"];
        real.AssetPaths.ToList().ForEach(path => catalog.AddAsset(path, () => real.Load<object>(path)!));
        // The three form paths are left out, so that each gets only the Recorder template added
        // below.
        real.TemplatePaths.Except(forms).ToList().ForEach(path => catalog.AddTemplate(path, () => real.Build(path)!));
        foreach (string path in forms)
        {
            // The shared list must be in place before WhenCreated runs, or "made" would go to the
            // Recorder's own default list.
            catalog.AddTemplate(path, () => Ui.Form<Recorder>(path, form => Ui.Box().Apply(_ => form.Calls = calls)));
        }

        game = Playtest.Launch(new PlaytestSetup { Catalog = catalog, Prepare = SavedGames.WithStarterCards }).ToMainMenu();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_form_is_made_once_covers_all_but_the_currency_and_hears_of_the_account_while_hidden()
    {
        game.Click("任务").Step();
        Assert.Equal(["UI/StartGame/USStartGameTask", "0", "0"], game.Texts);
        Assert.Null(Camera.Main);

        game.Click("关闭").Click("钻石补给").Click("确定").Expect("488钻石").Click("确定");
        Assert.NotNull(Camera.Main);
        game.Click("任务");

        // A single "made" for two openings shows that the form is reused. "Task told" comes from
        // the purchase, made while the form was closed.
        Assert.Equal(["made", "Task shown", "Task opened", "Task told", "Task shown", "Task opened"], calls);
    }

    [Fact]
    public void A_player_with_cards_but_no_deck_is_sent_from_the_levels_to_the_deck_editor()
    {
        game.Click("战役").Click("前往部队").Step();

        Assert.Equal(["UI/StartGame/USStartGameUnitPrepare"], game.Texts);
        Assert.Equal(EntitySystem.StartingCommander, UIControlGameMenu.UnitCardCommander);
    }

    private sealed class Recorder : MenuForm
    {
        public List<string> Calls { get; set; } = [];

        public override void Init() => Calls.Add($"{FormType} opened");

        public override void WhenShown() => Calls.Add($"{FormType} shown");

        public override void WhenAccountChanged() => Calls.Add($"{FormType} told");

        protected override void WhenCreated()
        {
            base.WhenCreated();
            Calls.Add("made");
        }
    }
}
