using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Salient.Content.Building;

/// <summary>The photographs of the menus, which a release build takes ahead of time and puts in the read-only data folder.</summary>
public static class BakedPictures
{
    /// <summary>None where the build has not baked it.</summary>
    public static Sprite? Load(string name) => LoadFile(FilePath(name));

    public static Sprite? LoadExact(string name) => LoadFile(ExactFilePath(name));

    /// <summary>Small pictures, which are painted in every release build and stored without loss.</summary>
    public static void BakeExact(ContentOutput output, IEnumerable<(string Name, Func<Sprite> Paint)> pictures)
    {
        if (output.PictureCache is null)
        {
            return;
        }

        foreach (var (name, file) in pictures.AsParallel().Select(picture => (picture.Name, picture.Paint().Texture.ToPng())))
        {
            output.Binary(ExactFilePath(name), file);
        }
    }

    /// <summary>Paints the picture only if the cache has none of the same models, places, view and setting.</summary>
    /// <param name="stage">The setting is any text that changes with what else shows, such as the light.</param>
    public static void Bake(ContentOutput output, string name, Func<(SceneObject Subject, Shot Shot, string Setting)> stage)
    {
        if (output.PictureCache is not { } cache)
        {
            return;
        }

        var (subject, shot, setting) = stage();
        var folder = Directory.CreateDirectory(Path.Combine(cache, name));
        var cached = Path.Combine(folder.FullName, $"{Fingerprint(subject, $"{shot}{setting}")}.jpg");
        if (!File.Exists(cached))
        {
            Array.ForEach(folder.GetFiles(), outdated => outdated.Delete());
            ContentBuilder.Replace(cached, Photographer.Shoot(subject, shot).ToJpeg());
        }

        output.Binary(FilePath(name), File.ReadAllBytes(cached));
    }

    private static string FilePath(string name) => $"Pictures/{name}.jpg";

    private static string ExactFilePath(string name) => $"Pictures/{name}.png";

    private static Sprite? LoadFile(string path) => PictureFiles.TryOpen(DataFolders.InReadOnly(path)) is { } baked ? new(baked) : null;

    private static string Fingerprint(SceneObject subject, string description)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var renderers = subject.GetAllInChildren<MeshRenderer>();
        var places = renderers.Select(renderer => $"{renderer.Position}{renderer.SceneObject.Rotation}");
        hash.AppendData(Encoding.UTF8.GetBytes(description + string.Concat(places)));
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
