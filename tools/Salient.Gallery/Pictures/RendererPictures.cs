/*
 * Captures one crowded battle repeatedly while changing the filter, render scale, shadows and
 * finally the camera. These settings are shared statics, so each picture inherits whatever the
 * previous step left set.
 */
namespace Salient.Gallery.Pictures;

/// <summary>One battle under each of the renderer's settings.</summary>
internal static class RendererPictures
{
    [Pictures]
    private static void Settings(Album album)
    {
        using var game = CrowdedBattle.Start(units: 108).Wait(2);
        Canvas.All.ToList().ForEach(canvas => canvas.Visible = false);
        album.Add("renderer/default", game.Capture());

        (string Name, FilterProfile Profile)[] filters =
            [("none", FilterProfile.None), ("vivid", FilterProfile.Vivid), ("cold", FilterProfile.Cold), ("film", FilterProfile.OldFilm)];
        foreach (var (name, profile) in filters)
        {
            ImageFilter.Current!.Profile = profile;
            album.Add($"renderer/filter-{name}", game.Capture());
        }

        // Replaces the last filter of the loop, so that the cheapest picture shows only the lower
        // scale and missing shadows.
        ImageFilter.Current!.Profile = FilterProfile.Natural;
        (Screen.RenderScale, Lighting.Current!.Shadows) = (0.4f, false);
        album.Add("renderer/cheapest", game.Capture());

        (Screen.RenderScale, Lighting.Current.Shadows) = (1, true);
        // From 7 up, a pitch of 15 reaches the centre's level 7 / tan 15, about 26, ahead, which
        // is some 7 beyond the centre.
        var eye = CrowdedBattle.Centre + new Vector3(-3, 7, -19);
        new SceneObject("Eye") { Position = eye, Euler = new(15, 8, 0) }.With(new Camera()).Spawn();
        album.Add("renderer/eye-level", game.Capture());
    }
}
