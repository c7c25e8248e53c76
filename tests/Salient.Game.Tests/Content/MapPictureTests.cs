/*
 * Checks that a map's picture stays in the cache between builds and that the game shows the baked
 * picture instead of drawing the map. Bake writes one landmark's picture into the content folder
 * and returns the sole cache file, so a rebake shows as a new name or write time.
 */
using Salient.Content.Building;
using Salient.Content.Maps;
using Salient.Content.Scenery;

namespace Salient.Game.Tests.Content;

public sealed class MapPictureTests
{
    [Fact]
    public void A_picture_is_baked_again_only_when_its_map_changes_and_the_game_shows_the_baked_one()
    {
        using var game = Playtest.Empty();
        var cache = Path.Combine(game.DataFolder, "cache");
        DataFolders.ReadOnly = Path.Combine(game.DataFolder, "content");
        // The reference is painted before the first bake, while there is no baked picture to show.
        var painted = Of(Buildings.Church).ToSprite().Texture;

        var first = Bake(Buildings.Church);
        File.SetLastWriteTimeUtc(first, DateTime.UnixEpoch);
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(Bake(Buildings.Church)));

        // Drawing the map would throw here, so the sprite can only come from baked content.
        var baked = (Of(Buildings.Church) with { Map = () => throw new InvalidOperationException("Not needed.") }).ToSprite().Texture;
        Assert.Equal((painted.Width, painted.Height), (baked.Width, baked.Height));
        Assert.InRange(painted.Pixels.Zip(baked.Pixels).Average(pair => Math.Abs(pair.First.R - pair.Second.R)), 0, 6);

        Assert.NotEqual(first, Bake(Buildings.Windmill));

        string Bake(Piece landmark)
        {
            var output = new ContentOutput(cipherKey: "") { PictureCache = cache };
            Of(landmark).Bake(output);
            ContentBuilder.WriteTo(DataFolders.ReadOnly, output);
            // Single also proves that the windmill's picture replaced the church's; a stale file
            // would make two.
            return Assert.Single(Directory.GetFiles(cache, "*", SearchOption.AllDirectories));
        }
    }

    private static MapPicture Of(Piece landmark)
    {
        var map = new MapDraft("Hamlet", "小村", 20, 20, Climate.Summer);
        map.Place(landmark, (10, 10));
        return new("Hamlet", () => map.File, _ => MapPreview.ViewOf((10, 10), 96, 54, distance: 30));
    }
}
