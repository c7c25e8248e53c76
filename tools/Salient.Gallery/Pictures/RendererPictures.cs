using Salient.Content.Modelling;

namespace Salient.Gallery.Pictures;

/// <summary>A small scene under each of the renderer's features.</summary>
internal static class RendererPictures
{
    [Pictures]
    private static void Light(Album album)
    {
        using var game = Playtest.Empty();
        var camera = new SceneObject("Camera") { Position = new(0, 16, -16), Euler = new(45, 0, 0) }.With(new Camera()).Spawn();
        Lighting.Daylight().Spawn();
        Hamlet().Spawn();
        Resources.Instantiate("FX/HitBarrier/B3")!.Position = new Vector3(4, 0, -3);
        album.Add("renderer/light", game.Wait(0.25f));

        new SceneObject("Fog").With(new FogOfWar()).Spawn();
        FogOfWar.Current!.AddRevealer(new SceneObject("Scout").At(new(-4, 0, 0)).Spawn(), range: 10);
        album.Add("renderer/fog-of-war", game.Wait(1));
        FogOfWar.Current.Enabled = false;

        (camera.Position, camera.Euler) = (new(-3, 2.5f, -12), new(4, 10, 0));
        album.Add("renderer/eye-level", game.Step());
    }

    private static SceneObject Hamlet()
    {
        var land = new MeshBuilder { GroundShade = 0 }.Tile(Vector3.Zero, 1200, 1200, Color.Hex(0x76834A));
        var things = new MeshBuilder()
            .Block(new(-6, 0, 3), new(5, 3, 4), Color.Hex(0xD9CBAE)).Roof(new(-6, 3, 3), new(5.6f, 2, 4.6f), Color.Hex(0xA5563B))
            .Post(new(1, 0, -2), 0.06f, 4, Color.Hex(0x5B4632));
        for (var tree = 0; tree < 120; tree++)
        {
            var foot = new Vector3(things.Spread(50), 0, things.Between(6, 90));
            things.Post(foot, 0.2f, 2, Color.Hex(0x5B4632)).Blob(foot with { Y = 3 }, new(1.6f), Color.Hex(0x55703A));
        }

        return new SceneObject("Hamlet").With(new MeshRenderer(land.Build()) { CastsShadow = false }).With(new MeshRenderer(things.Build()));
    }
}
