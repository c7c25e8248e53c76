namespace Salient.Content.Armies;

/// <summary>Puts every unit's template, wreck and pictures into the catalog.</summary>
public static class UnitArt
{
    /// <summary>
    /// Builds all models ahead of need, which a battle would otherwise stall for. It touches nothing of a running game, so it may
    /// run on another thread.
    /// </summary>
    public static void PrepareModels()
    {
        foreach (var kind in UnitKind.All)
        {
            _ = kind.Rig;
        }
    }

    [Registers]
    static void Register(ResourceCatalog catalog)
    {
        foreach (var kind in UnitKind.All)
        {
            catalog.AddTemplate(PathData._Unit.GetPath(kind.Id, kind.Type), () => UnitTemplate.Build(kind));
            catalog.AddTemplate(PathData._Unit.GetDiePath(kind.Row["IDDieMod"], kind.Type), () => Wrecks.Build(kind));
            catalog.AddTemplate($"{PlacementPreview.GhostFolder}/{kind.Id}", () => new SceneObject("Ghost")
                .With(new MeshRenderer(kind.Rig.Assembled()) { CastsShadow = false }));
        }

        foreach (var (name, paint) in Portraits())
        {
            catalog.AddAsset($"UI/Sprite/{name}", () => BakedPictures.LoadExact(name) ?? paint());
        }
    }

    [ContentFiles]
    static void Bake(ContentOutput output) => BakedPictures.BakeExact(output, Portraits());

    static IEnumerable<(string Name, Func<Sprite> Paint)> Portraits()
    {
        foreach (var kind in UnitKind.All)
        {
            yield return ($"UnitImage/{kind.Id}", () => UnitPortraits.Square(kind));
            yield return ($"UnitImageHor/{kind.Id}", () => UnitPortraits.Wide(kind));
        }
    }
}
