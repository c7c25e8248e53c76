/*
 * Converts between places in the text, glyphs of the laid-out Block and points in the label.
 * GlyphAt and Span lead from an index to a rectangle, for the caret or a selected stretch, and
 * IndexAt leads from a point back to an index. MoveCaret sets caret and mark, then brings the
 * caret into view. Caption must be set for all of this.
 */
namespace Salient.Engine.Widgets;

// Where the caret and the selection are, in the units of the label that shows the text.
public sealed partial class TextField
{
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 1;
    private const float SelectionOpacity = 0.3f;

    private float caretMovedAt;

    private TextBlock Block => Caption!.ArrangedBlock;

    private float TextTop => Caption!.ArrangedSize.Y - (Caption.ArrangedSize.Y - Block.Size.Y) * Caption.VerticalAlign.Share();

    private Area CaretArea
    {
        get
        {
            Caption!.Settle();
            int glyph = GlyphAt(caret);
            int line = Block.Lines.Length - 1;
            // Searching from the last line puts a glyph on the border of two lines at the start of
            // the later one.
            while (Block.Lines[line].Start > glyph)
            {
                line--;
            }

            var place = Span(Block.Lines[line], glyph, glyph);
            return place with { Max = place.Max + new Vector2(CaretWidth, 0) };
        }
    }

    /// <summary>Called by the label, before it draws its text.</summary>
    internal void PaintCaret(WidgetPainter painter)
    {
        var white = painter.PatchOf(null, Vector2.One);
        var (from, to) = (GlyphAt(Selection.Start.Value), GlyphAt(Selection.End.Value));
        foreach (var line in Block.Lines)
        {
            if (line.End > from && line.Start < to)
            {
                painter.Quad(white, Span(line, from, to), Caption!.Color.WithAlpha(SelectionOpacity));
            }
        }

        // Counted from the last move, so the caret stays visible for the first half second after
        // it.
        if ((Time.Now - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2)
        {
            painter.Quad(white, CaretArea, Caption!.Color);
        }
    }

    /// <summary>
    /// Without select the mark follows the caret, which drops the selection.
    /// </summary>
    private void MoveCaret(int index, bool select)
    {
        (caret, mark, caretMovedAt) = (index, select ? mark : index, Time.Now);
        var label = Caption!;
        var area = CaretArea;
        if (label.SceneObject.GetInParents<ScrollView>() is { } view && view.IsInside(this))
        {
            view.Reveal(new Area(view.ScreenToLocal(label.LocalToScreen(area.Min)), view.ScreenToLocal(label.LocalToScreen(area.Max))));
            return;
        }

        float room = label.ArrangedSize.X;
        // Changes the present shift only as far as the caret needs. With room 100 and shift 0, a
        // caret ending at 130 gives 30. The clamp below then leaves no gap after the text.
        float shift = Math.Min(Math.Max(-label.AnchoredPosition.X, area.Max.X - room), area.Min.X);
        label.AnchoredPosition = new Vector2(-Math.Clamp(shift, 0, Math.Max(0, Block.Size.X + CaretWidth - room)), 0);
    }

    private Area Span(TextLine line, int from, int to)
    {
        float top = TextTop - line.Top;
        return new Area(XOf(line, from), top - line.Height, XOf(line, to), top);
    }

    /// <summary>
    /// Glyphs outside the line are held to its ends, so a selection over several lines yields the
    /// right stretch for each.
    /// </summary>
    private float XOf(TextLine line, int glyph) => glyph >= line.End ? line.Width : Block.Glyphs[Math.Max(glyph, line.Start)].X;

    /// <summary>The first glyph at or after a place in the text.</summary>
    private int GlyphAt(int index)
    {
        var glyphs = Block.Glyphs;
        int glyph = Math.Min(index, glyphs.Length);
        while (glyph > 0 && glyphs[glyph - 1].Index >= index)
        {
            glyph--;
        }

        return glyph;
    }

    private int IndexAt(Vector2 point)
    {
        var line = Block.Lines[Block.LineAt(TextTop - point.Y)];
        var glyphs = Block.Glyphs;
        int glyph = line.Start;
        // A glyph is passed once the point lies beyond its middle: with X 10 and Advance 8, 13
        // stays before it and 15 goes after.
        while (glyph < line.End && glyphs[glyph].X + glyphs[glyph].Advance / 2 < point.X)
        {
            glyph++;
        }

        return glyph < glyphs.Length ? glyphs[glyph].Index : text.Length;
    }
}
