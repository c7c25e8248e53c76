namespace Salient.Engine.Graphics;

/// <summary>
/// A writable picture with straight alpha; row 0 is the top row, and uv (0, 0) the top left corner.
/// The painter runs only when the pixels are first wanted.
/// </summary>
public sealed class Texture(int width, int height, Func<Color32[]>? paint = null)
{
    private Color32[]? pixels;
    private Rect changed;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public bool Repeats { get; init; }

    /// <summary>Holds many pictures side by side, which smaller versions of the texture would smear into each other.</summary>
    public bool IsAtlas { get; init; }

    /// <summary>It is never written to and quick to paint again, so its pixels may be let go of.</summary>
    public bool IsReleasable { get; init; }

    /// <summary>After writing here, say where with <see cref="MarkChanged(Rect)"/>.</summary>
    public Color32[] Pixels => pixels ??= paint?.Invoke() ?? new Color32[Width * Height];

    public ref Color32 this[int x, int y] => ref Pixels[(y * Width) + x];

    public void Release() => pixels = IsReleasable ? null : pixels;

    public void MarkChanged() => MarkChanged(new Rect(0, 0, Width, Height));

    public void MarkChanged(Rect patch)
    {
        patch = patch.Intersect(new Rect(0, 0, Width, Height));
        if (!patch.IsEmpty)
        {
            changed = changed.IsEmpty ? patch : Rect.Between(Vector2.Min(changed.Min, patch.Min), Vector2.Max(changed.Max, patch.Max));
        }
    }

    /// <summary>The pixels written since the last call, for the renderer to upload.</summary>
    public Rect TakeChangedPatch()
    {
        var patch = changed;
        changed = default;
        return patch;
    }
}
