using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>A picture's place in a texture. The lower edge of <paramref name="Uv"/> is the picture's lower edge.</summary>
internal readonly record struct Patch(Texture Texture, Area Uv)
{
    public static Patch Whole(Texture texture) => new(texture, new Area(0, 1, 1, 0));
}

/// <summary>A rasterised character and its box in pixels around the pen, y up.</summary>
internal readonly record struct GlyphPatch(Patch Patch, Area Box);

/// <summary>The shared textures into which glyphs and drawings are rasterised when first shown.</summary>
internal sealed class Atlas
{
    private const int PageSize = 1024;
    private const int LargestEntry = PageSize / 2;
    private const int MostPages = 8;

    /// <summary>The top left of every page is a white square, so that plain fills never break a batch.</summary>
    private const int WhiteSize = 4;
    private const int ShelfStep = 8;
    private const float OutlineEms = 0.16f;

    private readonly List<Texture> pages = [];
    private readonly Dictionary<int, (int X, int Y)> shelves = [];
    private readonly Dictionary<(VectorSprite Sprite, int Width, int Height), Patch> drawings = [];
    private readonly Dictionary<(int Character, FontStyle Style, float Size, bool Outline), GlyphPatch> glyphs = [];
    private readonly List<(VectorSprite Sprite, Place Place)> unpainted = [];
    private int page;
    private int freeFrom = WhiteSize;
    private float filledAtScale;

    /// <summary>Starts afresh when the window's scale has changed or too much has piled up.</summary>
    public void BeginFrame(float scale)
    {
        if (scale == filledAtScale && page < MostPages)
        {
            return;
        }

        (filledAtScale, page, freeFrom) = (scale, 0, WhiteSize);
        shelves.Clear();
        drawings.Clear();
        glyphs.Clear();
    }

    public Patch White(Texture? inUse)
    {
        var middle = new Vector2(WhiteSize / 2f / PageSize);
        return new Patch(inUse is not null && pages.Contains(inUse) ? inUse : Page(0), new Area(middle, middle));
    }

    public Patch Drawing(VectorSprite sprite, Vector2 pixels)
    {
        pixels *= Math.Min(1, LargestEntry / Math.Max(pixels.X, pixels.Y));
        var (width, height) = (Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
        if (!drawings.TryGetValue((sprite, width, height), out var patch))
        {
            var place = Take(width, height);
            unpainted.Add((sprite, place));
            patch = drawings[(sprite, width, height)] = place.Patch;
        }

        return patch;
    }

    /// <summary>Rasterises the frame's new drawings. A screen that opens brings many at once, so they share the processor's cores.</summary>
    public void EndFrame()
    {
        if (unpainted.Count > 0)
        {
            Parallel.ForEach(unpainted, static job => job.Place.Store(job.Sprite.Rasterise(job.Place.Width, job.Place.Height)));
            unpainted.Clear();
        }
    }

    public GlyphPatch Glyph(int character, FontStyle style, float pixelSize, bool outline)
    {
        var key = (character, style, Math.Min(MathF.Round(pixelSize * 2) / 2, LargestEntry / 2), outline);
        if (!glyphs.TryGetValue(key, out var glyph))
        {
            glyph = glyphs[key] = RasteriseGlyph(char.ConvertFromUtf32(character), style, key.Item3, outline);
        }

        return glyph;
    }

    private GlyphPatch RasteriseGlyph(string text, FontStyle style, float size, bool outline)
    {
        using var font = new SKFont(Fonts.Typeface(style), size) { Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias };
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (outline)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = Math.Clamp(size * OutlineEms, 2.5f, 6);
        }

        font.MeasureText(text, out var ink, paint);
        var box = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), 1, 1);
        var pixels =
            Raster.Paint(box.Width, box.Height, canvas => canvas.DrawText(text, -box.Left, -box.Top, SKTextAlign.Left, font, paint));
        foreach (ref var pixel in pixels.AsSpan())
        {
            pixel = new Color32(255, 255, 255, pixel.A);
        }

        var place = Take(box.Width, box.Height);
        place.Store(pixels);
        return new GlyphPatch(place.Patch, new Area(box.Left, -box.Bottom, box.Right, -box.Top));
    }

    private Place Take(int width, int height)
    {
        var (left, top) = Reserve(width + 2, height + 2);
        Page(page).MarkChanged(new Rect(left, top, width + 2, height + 2));
        return new Place(Page(page), left, top, width, height);
    }

    /// <summary>Finds room on the current page, on a shelf shared by pictures of about the same height.</summary>
    private (int X, int Y) Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(height, out var spot) || spot.X + width > PageSize)
        {
            if (freeFrom + height > PageSize)
            {
                (page, freeFrom) = (page + 1, WhiteSize);
                shelves.Clear();
            }

            spot = (0, freeFrom);
            freeFrom += height;
        }

        shelves[height] = (spot.X + width, spot.Y);
        return spot;
    }

    private Texture Page(int index)
    {
        if (index == pages.Count)
        {
            var texture = new Texture(PageSize, PageSize) { IsAtlas = true };
            for (int y = 0; y < WhiteSize; y++)
            {
                texture.Pixels.AsSpan(y * PageSize, WhiteSize).Fill(Color.White);
            }

            pages.Add(texture);
        }

        return pages[index];
    }

    /// <summary>Room on a page for a picture and a rim of one pixel, whose top left corner is given.</summary>
    private sealed record Place(Texture Page, int Left, int Top, int Width, int Height)
    {
        public Patch Patch =>
            new(Page, new Area(new Vector2(Left + 1, Top + 1 + Height) / PageSize, new Vector2(Left + 1 + Width, Top + 1) / PageSize));

        /// <summary>Copies the picture in with its edge repeated once around, so that filtering never reads a neighbour.</summary>
        public void Store(Color32[] pixels)
        {
            for (int y = -1; y <= Height; y++)
            {
                var source = pixels.AsSpan(Math.Clamp(y, 0, Height - 1) * Width, Width);
                var target = Page.Pixels.AsSpan((Top + 1 + y) * PageSize + Left, Width + 2);
                source.CopyTo(target[1..]);
                (target[0], target[^1]) = (source[0], source[^1]);
            }
        }
    }
}
