namespace Salient.Content.Scenery;

/// <summary>Keeps a hill in the colours of its map's ground, which the editor can change at any time.</summary>
internal sealed class GroundCover(Piece hill) : Component
{
    private MapGround? ground;
    private int? shown;

    protected override void FirstFrame() => ground = Scene.FindAll<MapGround>().FirstOrDefault();

    protected override void EachFrame()
    {
        if (ground is null || ground.Material == shown)
        {
            return;
        }

        shown = ground.Material;
        var covered = hill.On(GroundMaterial.All[ground.Material]);
        var renderer = SceneObject.Require<MeshRenderer>();
        (renderer.Mesh, renderer.Texture) = (covered.Mesh!, covered.Ground!.Grain);
    }
}
