using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Salient.Content.Maps;

/// <summary>
/// A menu's picture of a map. Painting one takes about a second, so a release build bakes it into the read-only data folder; where
/// that has not been done, it is painted when it is first shown.
/// </summary>
public sealed record MapPicture(string Name, Func<MapFile> Map, Func<MapFile, Shot> View)
{
    private string FilePath => $"Pictures/{Name}.jpg";

    public Sprite ToSprite()
    {
        if (PictureFiles.TryLoad(DataFolders.InReadOnly(FilePath)) is { } baked)
        {
            return new Sprite(baked);
        }

        var map = Map();
        return MapPreview.Sprite(() => map, View(map));
    }

    /// <summary>Paints the picture only if the cache has none of the same map, models and view.</summary>
    public void Bake(ContentOutput output)
    {
        if (output.PictureCache is not { } cache)
        {
            return;
        }

        var map = Map();
        var (diorama, shot) = (MapPreview.Diorama(map), View(map));
        var folder = Directory.CreateDirectory(Path.Combine(cache, Name));
        var cached = Path.Combine(folder.FullName, $"{Fingerprint(map, diorama, shot)}.jpg");
        if (!File.Exists(cached))
        {
            Array.ForEach(folder.GetFiles(), outdated => outdated.Delete());
            ContentBuilder.Replace(cached, Photographer.Shoot(diorama, shot).ToJpeg());
        }

        output.Binary(FilePath, File.ReadAllBytes(cached));
    }

    private static string Fingerprint(MapFile map, SceneObject diorama, Shot shot)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes($"{shot}{SaveFile.ToText(map.ToKeys().ToDictionary())}"));
        var renderers = diorama.GetAllInChildren<MeshRenderer>();
        foreach (var mesh in renderers.Select(renderer => renderer.Mesh).Distinct())
        {
            hash.AppendData(MemoryMarshal.AsBytes(mesh.Vertices.AsSpan()));
        }

        foreach (var texture in renderers.Select(renderer => renderer.Texture).OfType<Texture>().Distinct())
        {
            hash.AppendData(MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
