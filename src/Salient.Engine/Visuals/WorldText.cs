/*
 * Draws each distinct text once into a texture with Skia and shows it as one quad turned to the
 * camera. Textures are shared by all labels through a dictionary keyed by the text alone, so
 * anything else that varies between labels, such as colour and size, has to travel with the quad.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Salient.Engine.Visuals;

/// <summary>Outlined lines of text that stand in the world and face the camera.</summary>
public sealed class WorldText : QuadSource
{
    private const int LinePixels = 48;
    private const int OutlinePixels = 4;

    // Labels come from a small set of texts, and many objects show the same one.
    private static readonly Dictionary<string, Texture> Pictures = [];

    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>The height of a line in world units.</summary>
    public float LineHeight { get; set; } = 1;

    public override Texture Texture => Pictures.TryGetValue(Text, out var picture) ? picture : Pictures[Text] = Paint(Text.Split('\n'));

    public override void AddQuads(List<Quad> quads, SceneObject camera)
    {
        // Leaves before the texture is asked for, so no picture is painted for an empty text.
        if (Text.Length == 0)
        {
            return;
        }

        // A picture of 240 by 48 pixels at line height 1 and scale 1 becomes 5 by 1 units, so the
        // halves are 2.5 and 0.5.
        var half = new Vector2(Texture.Width, Texture.Height) * LineHeight * SceneObject.Scale.X / LinePixels / 2;
        quads.Add(new Quad(SceneObject.DrawPosition, camera.Right * half.X, camera.Up * half.Y, new Rect(0, 0, 1, 1), Color));
    }

    private static Texture Paint(string[] lines)
    {
        using var font = new SKFont(Fonts.Typeface(FontStyle.Bold), LinePixels * 0.8f);
        // Adds 8 pixels on each side, of which the outline needs 4.
        var width = (int)lines.Max(line => font.MeasureText(line)) + (OutlinePixels * 4);
        using var bitmap = new SKBitmap(width, lines.Length * LinePixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var outline = new SKPaint { Color = 0xD0101010, IsAntialias = true, IsStroke = true };
        (outline.StrokeWidth, outline.StrokeJoin) = (OutlinePixels * 2, SKStrokeJoin.Round);
        canvas.Clear();
        for (var i = 0; i < lines.Length; i++)
        {
            var baseline = (i + 0.8f) * LinePixels;
            // The outline goes first, as its stroke also runs inwards and the fill must cover that
            // half.
            canvas.DrawText(lines[i], width / 2f, baseline, SKTextAlign.Center, font, outline);
            canvas.DrawText(lines[i], width / 2f, baseline, SKTextAlign.Center, font, fill);
        }

        // Copied out because the bitmap is disposed on return, while the texture's delegate holds
        // on to the pixels. The cast relies on the bitmap's four bytes per pixel in RGBA order.
        var pixels = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()).ToArray();
        return new Texture(bitmap.Width, bitmap.Height, () => pixels);
    }
}
