namespace Salient.Engine.Widgets;

/// <summary>Turns the canvases into a <see cref="DrawList"/>. Only a host that shows a picture calls it.</summary>
public sealed partial class WidgetPainter
{
    /// <summary>How far outside its rectangle a widget is expected to draw at most, in pixels.</summary>
    private const float CullingMargin = 128;

    private static readonly WidgetPainter Shared = new();

    private readonly DrawList list = new();
    private readonly Atlas atlas = new();
    private Matrix3x2 toScreen;
    private Area clip;
    private float alpha;

    private WidgetPainter()
    {
    }

    /// <summary>What can be seen, in the units of the widget being drawn.</summary>
    internal Area LocalClip => Matrix3x2.Invert(toScreen, out var inverse) ? clip.Transform(inverse) : default;

    /// <summary>
    /// Pixels per unit at which pictures are rasterised. It follows a widget's scale only coarsely, so that an animation does
    /// not fill the atlas with sizes.
    /// </summary>
    internal float Density
    {
        get
        {
            float relative = new Vector2(toScreen.M21, toScreen.M22).Length() / Canvas.ScaleFactor;
            return Canvas.ScaleFactor * (relative is > 0.91f and < 1.25f ? 1 : Math.Max(1, MathF.Round(relative * 10)) / 10);
        }
    }

    private bool IsUpright => toScreen is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    /// <summary>This frame's quads. The list is reused by the next call.</summary>
    public static DrawList Paint()
    {
        var painter = Shared;
        painter.list.Clear();
        painter.atlas.BeginFrame(Canvas.ScaleFactor);
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            (painter.toScreen, painter.clip, painter.alpha) = (Matrix3x2.Identity, Area.Of(Screen.Size), 1);
            Canvas.All[i].Settle();
            painter.Draw(Canvas.All[i]);
        }

        painter.atlas.EndFrame();
        return painter.list;
    }

    internal void Draw(Widget widget)
    {
        var outer = (toScreen, clip, alpha);
        toScreen = widget.ToParent * toScreen;
        alpha *= widget.Alpha;
        var painted = widget.PaintedArea.Transform(toScreen);
        if (alpha > 0 && (painted.IsEmpty || !painted.Inflate(CullingMargin).Intersect(clip).IsEmpty))
        {
            widget.Paint(this);
            if (widget.ClipsChildren)
            {
                clip = clip.Intersect(Snap(Area.Of(widget.ArrangedSize).Transform(toScreen)));
            }

            widget.PaintChildren(this);
        }

        (toScreen, clip, alpha) = outer;
    }

    /// <summary>Shifts and fades the rest of the current widget.</summary>
    internal void Adjust(Vector2 offset, float opacity)
    {
        toScreen.Translation += Vector2.TransformNormal(offset, toScreen);
        alpha *= opacity;
    }

    /// <summary>The sprite as it is best shown at a size in units; no sprite is plain white.</summary>
    internal Patch PatchOf(Sprite? sprite, Vector2 size) => sprite switch
    {
        null => atlas.White(list.LastTexture),
        VectorSprite drawing => atlas.Drawing(drawing, size * Density),
        _ => Patch.Whole(sprite.Texture),
    };

    internal void Glyph(int character, FontStyle style, float size, bool outline, Vector2 pen, Color color)
    {
        float density = Density;
        var (patch, box) = atlas.Glyph(character, style, size * density, outline);
        if (!IsUpright)
        {
            Quad(patch, new Area(pen + box.Min / density, pen + box.Max / density), color);
            return;
        }

        var origin = Vector2.Round(Vector2.Transform(pen, toScreen));
        var stretch = new Vector2(toScreen.M11, toScreen.M22) / density;
        ScreenQuad(patch, new Area(origin + box.Min * stretch, origin + box.Max * stretch), color);
    }

    private static Area Snap(Area area) => new(Snap(area.Min), Snap(area.Max));

    // The odd threshold keeps edges that two quads share from rounding apart when they fall on half a pixel.
    private static Vector2 Snap(Vector2 point) => new(MathF.Floor(point.X + 0.49f), MathF.Floor(point.Y + 0.49f));
}
