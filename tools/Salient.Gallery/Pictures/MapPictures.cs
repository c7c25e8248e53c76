/*
 * Photographs maps three ways: flat plans of the shipped maps, one small hamlet rebuilt under six
 * climates, and views of the mill village. Program finds the methods marked Pictures and hands
 * each the shared album. Climates and FirstLevelMap go through Show, which opens an empty game,
 * aims a camera, spawns the map's diorama and adds the frame; plans and the village preview come
 * from MapPreview without such a game.
 */
using Salient.Content.Maps;
using Salient.Content.Scenery;

namespace Salient.Gallery.Pictures;

/// <summary>The plan of every shipped map, and the same hamlet in each climate as a player would see it.</summary>
internal static class MapPictures
{
    [Pictures]
    private static void MapPlans(Album album)
    {
        foreach (var map in ShippedMaps.All)
        {
            album.Add($"maps/{map.Settings.Id}-plan", Photographer.Shoot(MapPreview.Diorama(map), MapPreview.PlanOf(map, 1100)));
        }
    }

    [Pictures]
    private static void Climates(Album album)
    {
        (string Name, Climate Climate)[] climates =
        [
            ("summer", Climate.Summer), ("autumn", Climate.Autumn), ("desert", Climate.Desert), ("snow", Climate.Snow),
                ("town", Climate.Town),
            ("mud", Climate.Autumn with { Ground = GroundMaterial.Mud }),
        ];
        foreach (var (name, climate) in climates)
        {
            // A new draft is laid for each climate from the same coordinates, so the pictures
            // differ by climate and name rather than by layout.
            var map = new MapDraft(name, name, 60, 60, climate);
            var street = map.Road((-20, 26), (20, 32), (40, 28), (80, 34));
            map.Road((30, -20), (33, 14), (30, 30));
            map.Field((19, 20), across: 1);
            map.Village(street.Between((12, 30), (52, 30)), ruined: 0.25f);
            map.Battleground((36, 22), 8);
            Show(album, $"maps/climate-{name}", map.Finish(), (30, 29), height: 24);
        }
    }

    [Pictures]
    private static void FirstLevelMap(Album album)
    {
        Show(album, "maps/mill-village-start", MillVillage.Compose(), (48, 16), height: 16);
        Show(album, "maps/mill-village-bridge", MillVillage.Compose(), (51, 40), height: 20);
        Show(album, "maps/mill-village-square", MillVillage.Compose(), (50, 60), height: 20);
        album.Add("maps/mill-village-preview",
            MapPreview.Sprite(MillVillage.Compose, MapPreview.ViewOf(MillVillage.Showpiece, 1280, 720)).Texture);
    }

    private static void Show(Album album, string name, MapFile map, Spot focus, float height)
    {
        const float pitch = 55;
        using var game = Playtest.Empty();
        // Backs the camera off so that its centre ray meets the ground at the focus: height 24 at
        // pitch 55 gives 24 / tan 55, about 16.8, so a focus at z 29 puts the eye near z 12.2.
        var eye = focus.Offset(0, -height / MathF.Tan(pitch * Angles.ToRadians)).Point.WithY(height);
        new SceneObject("Camera") { Position = eye, Euler = new(pitch, 0, 0) }.With(new Camera { FieldOfView = 50 }).Spawn();
        MapPreview.Diorama(map).Spawn();
        album.Add(name, game.Step());
    }
}
