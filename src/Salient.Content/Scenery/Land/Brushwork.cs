/*
 * Fills a square of pixels from a wash function, lets an optional finishing step multiply marks
 * into it, and hands the array to a repeating texture. Paint wraps this in a callback, so the work
 * is done when the texture runs it. Scatter picks the places, and Dab and Pebbles both end in
 * Stroke, which alone changes pixels after the wash.
 */
namespace Salient.Content.Scenery;

/// <summary>Paints a repeating texture: a wash computed for every texel, then dabs that wrap round the edges.</summary>
internal sealed class Brushwork
{
    private readonly int size;
    private readonly Color32[] pixels;
    private readonly Random random;

    private Brushwork(int size, Func<Vector2, Color> wash)
    {
        this.size = size;
        // Seeding with the size makes every run paint the same picture.
        random = new Random(size);
        pixels = new Color32[size * size];
        // The wash runs on several threads in no fixed order, so it must not change shared state
        // or draw from random. It gets texel centres, scaled to 0..1.
        Parallel.For(0, pixels.Length, i => pixels[i] = wash(new Vector2(i % size + 0.5f, i / size + 0.5f) / size));
    }

    public static Texture Paint(int size, Func<Vector2, Color> wash, Action<Brushwork>? finish = null) => new(size, size, () =>
    {
        var work = new Brushwork(size, wash);
        finish?.Invoke(work);
        return work.pixels;
    })
    { Repeats = true };

    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>Calls <paramref name="mark"/> at so many random texel positions.</summary>
    public Brushwork Scatter(int count, Action<Vector2> mark)
    {
        for (var i = 0; i < count; i++)
        {
            mark(new Vector2(Between(0, size), Between(0, size)));
        }

        return this;
    }

    /// <summary>Multiplies the colour under a stroke that narrows to its end. Alpha is left alone.</summary>
    public void Stroke(Vector2 from, Vector2 to, float radius, Color tint)
    {
        var (min, max) = (Vector2.Min(from, to) - new Vector2(radius + 1), Vector2.Max(from, to) + new Vector2(radius + 1));
        for (var y = (int)MathF.Floor(min.Y); y <= max.Y; y++)
        {
            for (var x = (int)MathF.Floor(min.X); x <= max.X; x++)
            {
                // The tiny addend keeps a Dab, whose ends coincide, from dividing zero by zero.
                var along = Math.Clamp(Vector2.Dot(new Vector2(x, y) - from, to - from) / ((to - from).LengthSquared() + 1e-6f), 0, 1);
                // The radius shrinks to 0.4 at the far end, with an edge one texel wide: radius 2
                // covers fully at 1.5, half at 2 and nothing at 2.5.
                var cover =
                    Math.Clamp(radius * (1 - 0.6f * along) + 0.5f - Vector2.Distance(new(x, y), Vector2.Lerp(from, to, along)), 0, 1);
                // Wraps -3 to 509 when the size is 512. A mark may not reach more than one size
                // below zero, or the index turns negative.
                ref var pixel = ref pixels[(y + size) % size * size + (x + size) % size];
                pixel = pixel * Color.Lerp(Color.White, tint, cover);
            }
        }
    }

    public void Dab(Vector2 centre, float radius, Color tint) => Stroke(centre, centre, radius, tint);

    /// <summary>Small stones, each with a shadow.</summary>
    public Brushwork Pebbles(int count, float largest) => Scatter(count, at =>
    {
        var radius = Between(0.7f, largest);
        Dab(at + new Vector2(radius * 0.7f), radius, Color.White.Shade(0.84f));
        Dab(at, radius, Color.White.Shade(Between(1.05f, 1.22f)));
    });
}
