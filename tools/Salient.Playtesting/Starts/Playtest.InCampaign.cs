namespace Salient.Playtesting;

// Starting points and moves of the campaign.
public sealed partial class Playtest
{
    /// <summary>On the campaign form, with the example pack installed as the README says.</summary>
    public static Playtest WithExamplePack(int seed = 1) =>
        Launch(new PlaytestSetup { Seed = seed, Prepare = InstallExamples }).ToMainMenu().Click("战争之路");

    /// <summary>Starts a run over the selected pack.</summary>
    public Playtest StartRun() => Click("踏上征途").Expect("开始游戏！").Click("确定");

    /// <summary>Picks an event on the map, confirms it, and waits until it has been applied.</summary>
    public Playtest Travel(string eventName)
    {
        var run = GlobalSystem.WarRoadData;
        int played = run.NowChooseList.Count;
        var marker = WidgetSearch.Shown().OfType<Button>().FirstOrDefault(each => each.Interactable && each.Caption?.Text == eventName);
        return Click(marker ?? throw Failure($"\"{eventName}\" is not on offer")).Click("出发")
            .WaitUntil(() => run.NowChooseList.Count > played);
    }

    /// <summary>Clicks the cards of the deployment bar until their units are all on the field.</summary>
    public Playtest DeployArmy(UnitCardData? except = null)
    {
        while (UISystem.CSS!.USC.UniCardList.FirstOrDefault(card => card != except && card.Number > 0) is { } card)
        {
            int before = card.Number;
            Click(card.Name).WaitUntil(() => card.Number < before);
        }

        return this;
    }

    /// <summary>A saved game with a deck, the example pack and its maps.</summary>
    public static void InstallExamples()
    {
        SavedGames.WithStarterDeck();
        string examples = Path.Combine(AppContext.BaseDirectory, "examples");
        foreach (string file in Directory.EnumerateFiles(examples, "*", SearchOption.AllDirectories))
        {
            SaveStore.WriteText(Path.GetRelativePath(examples, file), File.ReadAllText(file));
        }
    }
}
