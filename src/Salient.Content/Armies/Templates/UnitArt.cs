namespace Salient.Content.Armies;

/// <summary>Puts every unit's template, wreck and pictures into the catalog.</summary>
public static class UnitArt
{
    /// <summary>
    /// Builds all models and card pictures ahead of need, which takes a few seconds that the first deck screen and the first
    /// battle would otherwise stall for. It touches nothing of a running game, so it may run on another thread.
    /// </summary>
    public static void Prepare(ResourceCatalog catalog)
    {
        foreach (var kind in UnitKind.All)
        {
            _ = catalog.Load<Sprite>(SquarePath(kind))!.Texture.Pixels;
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
            catalog.AddAsset(SquarePath(kind), () => UnitPortraits.Square(kind));
            catalog.AddAsset($"UI/Sprite/UnitImageHor/{kind.Id}", () => UnitPortraits.Wide(kind));
        }
    }

    static string SquarePath(UnitKind kind) => $"UI/Sprite/UnitImage/{kind.Id}";
}
