using Salient.Content.Modelling;

namespace Salient.Gallery.Pictures;

/// <summary>Every battle effect at once, early and late in its life.</summary>
internal static class EffectPictures
{
    private const int Columns = 8;
    private const float Spacing = 9;

    [Pictures]
    private static void Effects(Album album)
    {
        using var game = Playtest.Empty();
        new SceneObject("Camera") { Position = new(31, 46, -22), Euler = new(55, 0, 0) }.With(new Camera()).Spawn();
        Lighting.Daylight().Spawn();
        var land = new MeshBuilder { GroundShade = 0 }.Tile(Vector3.Zero, 600, 600, Color.Hex(0x76834A)).Build();
        new SceneObject("Land").With(new MeshRenderer(land) { CastsShadow = false }).Spawn();

        // The barriers' debris differs only in colour, and would fill the picture.
        var effects = Resources.Catalog.TemplatePaths.Where(path => path.StartsWith("FX/") && !path.StartsWith("FX/Bar/"));
        foreach (var (i, path) in effects.Order().Index())
        {
            Resources.Instantiate(path)!.At(new(i % Columns * Spacing, 0.5f, i / Columns * Spacing), yaw: 90);
        }

        album.Add("effects/flash", game.Wait(0.05f));
        album.Add("effects/blast", game.Wait(0.2f));
        album.Add("effects/smoke", game.Wait(0.6f));
    }
}
