namespace Salient.Desktop.Rendering;

/// <summary>The graphics card's copies of the engine's meshes or textures: made on first use, dropped when long unused.</summary>
internal sealed class Residents<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 900;

    private readonly Dictionary<TSource, TCopy> copies = [];
    private readonly HashSet<TSource> used = [];
    private int frames;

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
        if (++frames % FramesBetweenSweeps != 0)
        {
            return;
        }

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
