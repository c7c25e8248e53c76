namespace Salient.Desktop.Rendering;

/// <summary>
/// The graphics card's copies of the engine's meshes or textures: made on first use, dropped when unused for long or for a whole scene.
/// </summary>
internal sealed class Residents<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 900;

    private readonly Dictionary<TSource, TCopy> copies = [];
    private readonly HashSet<TSource> used = [];
    private int frames;
    private string? scene;

    public TCopy this[TSource source]
    {
        get
        {
            used.Add(source);
            return copies.TryGetValue(source, out var copy) ? copy : copies[source] = upload(source);
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0 && scene == Scene.Path)
        {
            return;
        }

        scene = Scene.Path;
        foreach (var (source, copy) in copies)
        {
            if (!used.Contains(source))
            {
                copy.Dispose();
                copies.Remove(source);
            }
        }

        used.Clear();
    }
}
