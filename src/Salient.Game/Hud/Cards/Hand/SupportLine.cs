/*
 * Builds the quads of the support line from its two ends, its colour and the clock, so the march
 * needs no stored state. AddQuads lays one band along the ground and then two short strokes for
 * each chevron, all shaped by Stroke. PlacementPreview sets the three properties while the player
 * aims.
 */
namespace Salient.Game.Hud;

/// <summary>The way that reinforcements will come: a band on the ground with chevrons that march towards the target.</summary>
public sealed class SupportLine : QuadSource
{
    private const float Height = 0.2f;
    private const float Width = 1.1f;
    private const float ChevronSpacing = 1.6f;
    private const float MarchSpeed = 3;

    /// <summary>The band stops at the rim of the target's ring.</summary>
    private const float TargetRadius = 2.2f;

    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    public Color Color { get; set; }

    public override void AddQuads(List<Quad> quads, SceneObject camera)
    {
        var (start, ahead) = (From.WithY(Height), (To - From).Flat.Normalized);
        // Ends 10 apart leave a band of 7.8. At 2.2 or less nothing is drawn, which also keeps a
        // zero direction out of Stroke.
        var length = (To - From).Flat.Length() - TargetRadius;
        if (length <= 0)
        {
            return;
        }

        quads.Add(Stroke(start, start + (ahead * length), Width, Color.WithAlpha(Color.A * 0.55f)));
        var (wing, bright) = (Vector3.Cross(ahead, Vector3.Up) * Width * 0.45f, Color.Lerp(Color, Color.White, 0.7f));
        // The offset wraps by exactly one spacing, so the march shows no jump. At time 1 it is
        // 1.4, and a band of length 8 gets chevrons at 1.4, 3, 4.6, 6.2 and 7.8.
        for (var along = Time.Now * MarchSpeed % ChevronSpacing; along < length; along += ChevronSpacing)
        {
            var tip = start + (ahead * along) + (Vector3.Up * 0.05f);
            var tail = tip - (ahead * Width * 0.45f);
            quads.Add(Stroke(tail + wing, tip, 0.2f, bright));
            quads.Add(Stroke(tail - wing, tip, 0.2f, bright));
        }
    }

    private static Quad Stroke(Vector3 from, Vector3 to, float width, Color color)
    {
        var across = Vector3.Cross(to - from, Vector3.Up).Normalized * width;
        return new Quad((from + to) / 2, across / 2, (to - from) / 2, ParticleAtlas.UvOf(ParticleShape.Band), color);
    }
}
