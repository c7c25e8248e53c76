/*
 * Gives damaged theme packs to the game and to the pack editor, and checks that neither changes
 * the file by reading it. Both tests begin with the example pack, which Shortened cuts down; each
 * round StoreOddPack changes that good text and writes it to PackPath. The first test then starts
 * a run if the form allows it and has TakeStep go through its events, while the second loads the
 * pack by name in the editor.
 */
using Salient.Game.Tests.Campaigns;
using static Salient.Game.Tests.Campaigns.TestPack;
using Kind = Salient.Game.Campaign.USWarRoadThemeEventType;

namespace Salient.Game.Tests.BadInput;

public sealed class ThemeFuzzTests
{
    private const string Name = "风雪归途";
    /// <summary>
    /// Both the length written into the pack and the limit of steps in a round, so that a round can
    /// go through the whole shortened pack.
    /// </summary>
    private const int MostSteps = 6;

    private static readonly string PackPath = SaveFileType.GetThemeFilePath(Name, CombatCustomType.Custom);

    [Fact]
    public void A_pack_is_played_or_refused() => new FuzzRun(quick: 40).Play(fuzz =>
    {
        using var game = Playtest.WithExamplePack(fuzz.Seed);
        string good = Shortened(fuzz.Mutator);
        var form = UIControlGameMenu.Form<USWarRoad>()!;
        while (fuzz.NextRound())
        {
            string text = StoreOddPack(fuzz, good);
            // Ends the last round's run, so that Run.IsGame below speaks of this pack.
            form.GameOver();
            if (form.StartButton.Interactable)
            {
                form.OnClickPackage();
                form.OnClickStartWarRoad();
            }

            fuzz.Count(Run.IsGame ? "played" : "refused");
            // A pack that is not played must be refused visibly, by a disabled start button or by
            // a tip.
            Assert.True(Run.IsGame || !form.StartButton.Interactable || Scene.FindAll<USTip>().Any());
            for (int step = 0; step < MostSteps && Run is { IsGame: true, Ending: null }; step++)
            {
                TakeStep(form.Control, fuzz.Mutator);
            }

            game.LookAndDismissTips();
            Assert.Equal(text, SaveStore.ReadText(PackPath));
        }
    });

    [Fact]
    public void The_pack_editor_opens_a_pack_or_says_why_not() => new FuzzRun(quick: 100).Play(fuzz =>
    {
        using var game = Playtest.InEditor(Playtest.InstallExamples).Click("主题");
        string good = Shortened(fuzz.Mutator);
        var editor = Scene.FindAll<USMapEditWarRoadThemeControl>().Single();
        while (fuzz.NextRound())
        {
            string text = StoreOddPack(fuzz, good);
            editor.OnEndEditOfTheme(Name);
            editor.OnClickThemeLoad();
            game.Click("确定").LookAndDismissTips();
            Assert.Equal(text, SaveStore.ReadText(PackPath));
        }
    });

    // With few events, the one that was changed is likely to be met.
    private static string Shortened(Mutator dice)
    {
        var pack = WarRoadThemeData.Load(Name)!;
        var kinds = PackText.Records(pack.DataEvents).GroupBy(record => new WarRoadEventData(record).Kind);
        // GetItems can draw the same record twice and Distinct drops the repeat, so a kind with
        // five events keeps one or two of them.
        var kept = kinds.SelectMany(kind => dice.GetItems(kind.ToArray(), 2).Distinct());
        pack.DataEvents = string.Concat(kept.Select(record => $"{record};"));
        pack.Length = $"{MostSteps}";
        pack.Save(Name);
        // Read back from the disk, so that the mutations start from the text as the game itself
        // saves it.
        return SaveStore.ReadText(PackPath);
    }

    private static string StoreOddPack(FuzzRun fuzz, string good)
    {
        string text = fuzz.Feed(fuzz.Mutator.Json(good));
        SaveStore.WriteText(PackPath, text);
        return text;
    }

    // Skips the march and the battle, whose map has its own runs.
    private static void TakeStep(USWarRoadControl panel, Mutator dice)
    {
        // Empty places among the current offers are null and cannot be chosen.
        var chosen = dice.Pick([.. Run.NowDatas[Run.NowIndex].Where(offer => offer is not null)]);
        panel.OnClickSatrtEvent(chosen);
        panel.Apply(chosen);
        if (chosen.Kind == Kind.StoreEvent && panel.SceneObject.GetInChildren<USWarRoadStore>() is { } store)
        {
            // The list is fixed before the first click, since a purchase may change the children
            // being walked.
            foreach (var ware in store.SceneObject.GetAllInChildren<Button>().ToList())
            {
                ware.Clicked?.Invoke();
                store.OnClickBuy();
            }
        }

        panel.OnClickArmy();
    }
}
