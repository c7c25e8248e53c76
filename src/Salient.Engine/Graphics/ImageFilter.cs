namespace Salient.Engine.Graphics;

/// <summary>Grades the colours of the 3D view while it is working. Widgets are never filtered.</summary>
public sealed class ImageFilter : Component
{
    public static ImageFilter? Current { get; private set; }

    public FilterProfile Profile { get; set; } = FilterProfile.Natural;

    protected internal override void WhenEnabled() => Current = this;

    protected internal override void WhenDisabled() => Current = Current == this ? null : Current;
}

/// <summary>A colour grade. Saturation and contrast change nothing at 1; the vignette is how much darker the corners get.</summary>
public sealed record FilterProfile(float Saturation, float Contrast, Color Shadows, Color Highlights, float Vignette)
{
    public static readonly FilterProfile None = new(1, 1, Color.White, Color.White, 0);
    public static readonly FilterProfile Natural = new(0.97f, 1.16f, new(0.98f, 1, 1.05f), new(1.025f, 1.01f, 0.98f), 0.16f);
    public static readonly FilterProfile Vivid = new(1.25f, 1.35f, new(0.96f, 1, 1.08f), new(1.08f, 1.05f, 0.98f), 0.12f);
    public static readonly FilterProfile Cold = new(0.68f, 1.4f, new(0.88f, 0.98f, 1.12f), new(0.99f, 1.02f, 1.06f), 0.32f);
    public static readonly FilterProfile OldFilm = new(0.22f, 1.45f, new(1.1f, 0.96f, 0.8f), new(1.14f, 1.05f, 0.86f), 0.5f);
}
