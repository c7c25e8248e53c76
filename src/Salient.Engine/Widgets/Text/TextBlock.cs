using System.Runtime.InteropServices;

namespace Salient.Engine.Widgets;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>; <paramref name="Top"/> is measured downwards.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Top, float Height);

/// <summary>A text broken into lines.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.4f;

    private const float TabEms = 1.5f;
    private const float RoundingSlack = 0.01f;
    private const string NeverStartsLine = "，。、；：！？）》」』”’…,.;:!?)]%";
    private const string NeverEndsLine = "（《「『“‘([";
    private const int FirstIdeograph = 0x2E80;
    private const int ShortestLastLine = 4;

    private readonly List<Glyph> glyphs = [];
    private readonly List<TextLine> lines = [];
    private float baseSize;
    private float wrappedAt;

    public Span<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    public Vector2 Size { get; private set; }

    /// <summary>The width with no line breaks but the text's own.</summary>
    public float NaturalWidth { get; private set; }

    public void Set(string text, bool readTags, float size, FontStyle style)
    {
        baseSize = size;
        RichText.Parse(text, readTags, size, style, glyphs);
        Break(float.MaxValue);
        NaturalWidth = Size.X;
    }

    public void Wrap(float width)
    {
        width = width + RoundingSlack >= NaturalWidth ? float.MaxValue : width;
        if (width != wrappedAt)
        {
            Break(width);
        }
    }

    /// <summary>The line at a distance from the top; the first or last one beyond the text.</summary>
    public int LineAt(float depth)
    {
        int low = 0;
        for (int high = lines.Count - 1; low < high;)
        {
            int middle = (low + high + 1) / 2;
            (low, high) = lines[middle].Top <= depth ? (middle, high) : (low, middle - 1);
        }

        return low;
    }

    private static bool MayBreak(int before, int after) =>
        (before is ' ' or '\t' or >= FirstIdeograph || after >= FirstIdeograph)
        && after != ' '
        && !NeverStartsLine.Contains((char)after)
        && !NeverEndsLine.Contains((char)before);

    private static float AdvanceOf(in Glyph glyph, float x)
    {
        float tab = glyph.Size * TabEms;
        return glyph.Character switch
        {
            '\t' => MathF.Ceiling((x + glyph.Size / 2) / tab) * tab - x,
            < ' ' => 0,
            _ => Fonts.Advance(glyph.Character, glyph.Style) * glyph.Size,
        };
    }

    private void Break(float width)
    {
        wrappedAt = width;
        lines.Clear();
        Size = Vector2.Zero;
        var all = Glyphs;
        int start = 0;
        int lastBreak = 0;
        float x = 0;
        for (int i = 0; i < all.Length; i++)
        {
            ref var glyph = ref all[i];
            glyph.X = x;

            // A closing tab is a margin, and as wide as an opening one.
            glyph.Advance = AdvanceOf(glyph, i == all.Length - 1 ? 0 : x);
            x += glyph.Advance;
            if (i > start && MayBreak(all[i - 1].Character, glyph.Character))
            {
                lastBreak = i;
            }

            if (glyph.Character == '\n')
            {
                AddLine(start, i);
                start = i + 1;
                x = 0;
            }
            else if (x > width && i > start && glyph.Character != ' ')
            {
                int end = AvoidStub(start, lastBreak > start ? lastBreak : i);
                AddLine(start, end);
                start = end;
                i = end - 1;
                x = 0;
            }
        }

        AddLine(start, all.Length);
    }

    /// <summary>Moves a break back where it would leave only a character or two for the last line of a paragraph.</summary>
    private int AvoidStub(int start, int end)
    {
        var all = Glyphs;
        int stop = end;
        while (stop < all.Length && stop - end < ShortestLastLine && all[stop].Character != '\n')
        {
            stop++;
        }

        // A short line has nothing to spare.
        for (int at = stop - ShortestLastLine; at < end && at > start + 2 * ShortestLastLine && at > end - 2 * ShortestLastLine; at--)
        {
            if (MayBreak(all[at - 1].Character, all[at].Character))
            {
                return at;
            }
        }

        return end;
    }

    private void AddLine(int start, int end)
    {
        float largest = end > start ? 0 : baseSize;
        foreach (ref var glyph in Glyphs[start..end])
        {
            largest = Math.Max(largest, glyph.Size);
        }

        float width = end > start ? glyphs[end - 1].X + glyphs[end - 1].Advance : 0;
        lines.Add(new TextLine(start, end, width, Size.Y, largest * LineHeight));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + largest * LineHeight);
    }
}
