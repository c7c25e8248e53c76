using static Salient.Game.Hud.USControlStateSystem;

namespace Salient.Game.Tests.Playthroughs;

public class CardLevelOpeningTests
{
    private const int LongestOpeningFrames = 60 * Playtest.FramesPerSecond;

    [Fact]
    public void A_card_level_opens_on_its_banner_and_the_cards_come_only_after_it()
    {
        using var game = Playtest.AtMainMenu(SavedGames.WithLevelsPassed(0)).ChooseLevel(0).Click("开始战斗");

        // What each drawn frame shows, with repeats left out.
        List<string> seen = [];
        for (var frame = 0; frame < LongestOpeningFrames && seen is not [.., "banner", "cards"]; frame++)
        {
            string now = WhatIsSeen(game.Step());
            if (seen.LastOrDefault() != now)
            {
                seen.Add(now);
            }
        }

        Assert.Equal(["menu", "loading", "banner", "cards"], seen);
    }

    private static string WhatIsSeen(Playtest game)
    {
        var shown = WidgetSearch.Shown().ToHashSet();
        if (Scene.FindAll<MapLoadingPanel>().Any(panel => shown.Contains(panel.SceneObject.Get<Widget>()!)))
        {
            return "loading";
        }

        if (UISystem.CSS is not { } hud)
        {
            return "menu";
        }

        if (shown.Contains(hud.LayerBases[(int)LayerBaseType.Task]))
        {
            return game.Shows(GlobalSystem.CombatCustomMapName) ? "banner" : "banner without the map's name";
        }

        return shown.Contains(hud.LayerBases[(int)LayerBaseType.RTT]) ? "cards" : "another layer";
    }
}
