/*
 * Watches a card level open frame by frame. WhatIsSeen turns each frame into one word, and the
 * test joins repeats and compares the sequence with menu, loading, banner, cards. A flash of
 * anything else adds a word and fails the comparison.
 */
using static Salient.Game.Hud.USControlStateSystem;

namespace Salient.Game.Tests.Playthroughs;

public class CardLevelOpeningTests
{
    private const int LongestOpeningFrames = 60 * Playtest.FramesPerSecond;

    [Fact]
    public void A_card_level_opens_on_its_banner_and_the_cards_come_only_after_it()
    {
        using var game = Playtest.AtMainMenu(SavedGames.WithLevelsPassed(0)).ChooseLevel(0).Click("开始战斗");

        // What each drawn frame shows, with repeats left out, and the texts of each frame of the banner.
        List<string> seen = [];
        List<HashSet<string>> banner = [];
        // Stops once cards directly follow the banner; the frame limit ends an opening that never
        // gets there.
        for (var frame = 0; frame < LongestOpeningFrames && seen is not [.., "banner", "cards"]; frame++)
        {
            string now = WhatIsSeen(game.Step());
            if (now == "banner")
            {
                banner.Add([.. game.Texts]);
            }

            if (seen.LastOrDefault() != now)
            {
                seen.Add(now);
            }
        }

        Assert.Equal(["menu", "loading", "banner", "cards"], seen);

        // The banner opens whole: its first frame holds every goal that it holds a second later.
        Assert.Contains(CombatCustomSystem.Instance.CCC.Goal!.TaskLine, banner[Playtest.FramesPerSecond]);
        // Superset takes the required texts first, so the first frame must hold all those of the
        // frame one second later. The banner must last longer than a second for that index to
        // exist.
        Assert.Superset(banner[Playtest.FramesPerSecond], banner[0]);
    }

    private static string WhatIsSeen(Playtest game)
    {
        var shown = WidgetSearch.Shown().ToHashSet();
        // Tested first, so a loading panel hides whatever state lies behind it.
        if (Scene.FindAll<MapLoadingPanel>().Any(panel => shown.Contains(panel.SceneObject.Get<Widget>()!)))
        {
            return "loading";
        }

        if (UISystem.CSS is not { } hud)
        {
            return "menu";
        }

        // A camera more than half a unit below its normal height gets its own word, even when a
        // banner or cards are up.
        if (CameraControl.Point.Y < CameraControl.Height - 0.5f)
        {
            return "a view close to the ground";
        }

        if (shown.Contains(hud.LayerBases[(int)LayerBaseType.Task]))
        {
            return game.Shows(GlobalSystem.CombatCustomMapName) ? "banner" : "banner without the map's name";
        }

        return shown.Contains(hud.LayerBases[(int)LayerBaseType.RTT]) ? "cards" : "another layer";
    }
}
