namespace Salient.Gallery.Pictures;

/// <summary>Every battle effect at once, early and late in its life.</summary>
internal static class EffectPictures
{
    private const int Columns = 7;
    private const float Spacing = 4.6f;

    [Pictures]
    private static void Effects(Album album)
    {
        using var game = (Backdrop.Farmland with { Clearing = new(15, 8) }).OpenWithoutHud();
        var corner = TestCardBattle.Field + new Vector3(-13, 0.5f, -6);

        // The barriers' debris differs only in colour, and would fill the picture.
        var effects = Resources.Catalog.TemplatePaths.Where(path => path.StartsWith("FX/") && !path.StartsWith("FX/Bar/"));
        foreach (var (i, path) in effects.Order().Index())
        {
            Resources.Instantiate(path)!.At(corner + new Vector3(i % Columns, 0, i / Columns) * Spacing, yaw: 90);
        }

        album.Add("effects/flash", game.Wait(0.05f));
        album.Add("effects/blast", game.Wait(0.2f));
        album.Add("effects/smoke", game.Wait(0.6f));
    }
}
