/*
 * Paints a widget's rectangle with a sprite or a plain color, whole or partly uncovered. Paint
 * drops what would not show, then takes one of three ways: nine slices for a sprite with a border,
 * triangles around the middle for a turning fill, or one cropped quad. Slices, grain tiles and
 * that quad go through PaintPart, which crops a piece and its texture together. Coordinates are
 * the widget's own units, with y pointing up.
 */
namespace Salient.Engine.Widgets;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>All of it shows, as large as fits.</summary>
    Contain,

    /// <summary>It fills the rectangle and loses its edges.</summary>
    Cover,
}

/// <summary>The way in which <see cref="Image.FillAmount"/> uncovers a picture.</summary>
public enum FillDirection
{
    /// <summary>
    /// Paint tells straight fills from turning ones by comparing with Clockwise, so these four must
    /// stay before it.
    /// </summary>
    Right,
    Left,
    Up,
    Down,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite, sliced if it has a border, or without one a plain fill. It is also the back of whatever it holds.</summary>
public class Image : Widget
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public ImageFit Fit { get; set; }

    /// <summary>Draws nothing instead of a plain fill while there is no sprite.</summary>
    public bool BlankWithoutSprite { get; set; }

    /// <summary>The share of the picture that shows, 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>
    /// Paint reads this instead of Sprite, so a derived class can show another picture without
    /// changing the property.
    /// </summary>
    private protected virtual Sprite? ShownSprite => Sprite;

    internal override void Paint(WidgetPainter painter)
    {
        var sprite = ShownSprite;
        if (FillAmount <= 0 || Color.A <= 0 || Area.Of(ArrangedSize).IsEmpty || (sprite is null && BlankWithoutSprite))
        {
            return;
        }

        // Fit plays no part for a sprite with a border, because its slices cover the whole widget.
        if (sprite is { Border: > 0 })
        {
            PaintSliced(painter, sprite);
            return;
        }

        var area = Fitted(sprite);
        var patch = painter.PatchOf(sprite, area.Size);
        if (FillAmount < 1 && FillDirection >= FillDirection.Clockwise)
        {
            PaintSector(painter, patch, area);
            return;
        }

        // Cropping to the widget first makes the fill count only what Cover leaves visible: a 200
        // by 100 sprite on a 100 by 100 widget spans -50 to 150 across, is cropped to 0 to 100,
        // and half filled to the right ends at 50.
        PaintPart(painter, patch, area, Uncovered(area.Intersect(Area.Of(ArrangedSize))));
    }

    private static Vector2 SizeOf(Sprite sprite) => new(sprite.Texture.Width, sprite.Texture.Height);

    /// <summary>Where a ray from the middle of the unit square leaves it, after so many turns from twelve o'clock.</summary>
    private static Vector2 Rim(float turns)
    {
        // Dividing by the larger component pushes the point out to the square's edge: 0 turns give
        // (0.5, 1), an eighth gives the corner (1, 1).
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
    }

    private Area Fitted(Sprite? sprite)
    {
        if (sprite is null || Fit == ImageFit.Stretch)
        {
            return Area.Of(ArrangedSize);
        }

        var ratios = ArrangedSize / SizeOf(sprite);
        var size = SizeOf(sprite) * (Fit == ImageFit.Contain ? Math.Min(ratios.X, ratios.Y) : Math.Max(ratios.X, ratios.Y));
        return new Area((ArrangedSize - size) / 2, (ArrangedSize + size) / 2);
    }

    private Area Uncovered(Area area) => FillDirection switch
    {
        FillDirection.Right => area with { Max = area.At(new Vector2(FillAmount, 1)) },
        FillDirection.Left => area with { Min = area.At(new Vector2(1 - FillAmount, 0)) },
        FillDirection.Up => area with { Max = area.At(new Vector2(1, FillAmount)) },
        FillDirection.Down => area with { Min = area.At(new Vector2(0, 1 - FillAmount)) },
        _ => area,
    };

    private void PaintPart(WidgetPainter painter, Patch patch, Area area, Area window)
    {
        var part = area.Intersect(window);
        if (!part.IsEmpty)
        {
            painter.Quad(patch with { Uv = area.Map(part, patch.Uv) }, part, Color);
        }
    }

    private void PaintSector(WidgetPainter painter, Patch patch, Area area)
    {
        const float Octant = 1 / 8f;
        float direction = FillDirection == FillDirection.Clockwise ? 1 : -1;
        // The square's corners lie at odd eighths of a turn, so steps of an eighth keep each
        // triangle's outer edge on one side. A fill of 0.3 gives triangles ending at 0.125, 0.25
        // and 0.3.
        for (float from = 0; from < FillAmount; from += Octant)
        {
            float to = Math.Min(FillAmount, from + Octant);
            painter.Polygon(patch, area, [new Vector2(0.5f), Rim(from * direction), Rim(to * direction)], Color);
        }
    }

    private void PaintSliced(WidgetPainter painter, Sprite sprite)
    {
        var drawing = sprite as VectorSprite;
        var area = Area.Of(ArrangedSize).Inflate(drawing?.Bleed ?? 0);
        var window = Uncovered(area);
        var patch = painter.PatchOf(sprite, SizeOf(sprite));
        // Borders that do not fit shrink to half the area: 20 on a width of 30 becomes 15, and
        // PaintPart skips the empty middle. The texture cuts keep the full border, so corners are
        // squeezed, not cropped.
        var border = Vector2.Min(new Vector2(sprite.Border), area.Size / 2);
        var share = new Vector2(sprite.Border) / SizeOf(sprite);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> uvs = [patch.Uv.Min, patch.Uv.At(share), patch.Uv.At(Vector2.One - share), patch.Uv.Max];
        for (int i = 0; i < 9; i++)
        {
            var (y, x) = Math.DivRem(i, 3);
            var uv = new Area(uvs[x].X, uvs[y].Y, uvs[x + 1].X, uvs[y + 1].Y);
            PaintPart(painter, patch with { Uv = uv }, new Area(cuts[x].X, cuts[y].Y, cuts[x + 1].X, cuts[y + 1].Y), window);
        }

        if (drawing?.Grain is var (tile, inset))
        {
            PaintTiles(painter, tile, Area.Of(ArrangedSize).Inflate(-inset).Intersect(window));
        }
    }

    private void PaintTiles(WidgetPainter painter, Sprite tile, Area window)
    {
        var size = SizeOf(tile);
        var patch = painter.PatchOf(tile, size);
        for (float y = window.Min.Y; y < window.Max.Y; y += size.Y)
        {
            for (float x = window.Min.X; x < window.Max.X; x += size.X)
            {
                // PaintPart crops the tiles that cross the window's right and top edges.
                PaintPart(painter, patch, new Area(x, y, x + size.X, y + size.Y), window);
            }
        }
    }
}
