/*
 * Keeps a darkness texture for a square of land, worked out on the processor and repainted only
 * when something reads it. Revealers register with a range; a read of the picture at least a tenth
 * of a second after the last paint sums their light on a 128 by 128 grid and moves each pixel's
 * alpha towards the result. Point queries skip the grid and test the ranges directly.
 */
namespace Salient.Engine.Visuals;

/// <summary>Darkens the land that no revealer sees. It covers a square around its object, and is for the eye only.</summary>
public sealed class FogOfWar : Component
{
    private const int Cells = 128;
    private const float SoftEdge = 5;
    private const float SecondsBetweenPaints = 0.1f;
    private const float FadePerSecond = 3;

    private readonly Dictionary<SceneObject, float> revealers = [];
    private readonly Texture picture = new(Cells, Cells);
    private float[]? light;
    /// <summary>
    /// So far back that the first read paints at once, with a fade of 1 and no slow start from the
    /// blank texture.
    /// </summary>
    private float paintedAt = float.MinValue;

    public static FogOfWar? Current { get; private set; }

    /// <summary>The length of the square's side.</summary>
    public float Size { get; set; } = 256;

    /// <summary>The square, in world x and z.</summary>
    public Rect Area => new(Position.X - (Size / 2), Position.Z - (Size / 2), Size, Size);

    /// <summary>Black, with an alpha of 1 where nothing is seen. u runs along +x and v along +z of <see cref="Area"/>.</summary>
    public Texture Picture
    {
        get
        {
            if (Time.Now - paintedAt >= SecondsBetweenPaints)
            {
                Paint(MathF.Min(1, (Time.Now - paintedAt) * FadePerSecond));
            }

            return picture;
        }
    }

    public void AddRevealer(SceneObject seer, float range) => revealers[seer] = range;

    public void RemoveRevealer(SceneObject seer) => revealers.Remove(seer);

    public bool Reveals(Vector3 point) => revealers.Any(revealer => (revealer.Key.Position - point).Flat.Length() <= revealer.Value);

    protected internal override void WhenEnabled() => Current = this;

    /// <summary>
    /// Another fog enabled since then stays current.
    /// </summary>
    protected internal override void WhenDisabled() => Current = Current == this ? null : Current;

    private void Paint(float fade)
    {
        paintedAt = Time.Now;
        Array.Clear(light ??= new float[Cells * Cells]);
        var cellsPerUnit = Cells / Size;
        foreach (var (seer, range) in revealers)
        {
            // Cell coordinates count from cell centres, hence the half taken off.
            var center = ((new Vector2(seer.Position.X, seer.Position.Z) - Area.Min) * cellsPerUnit) - new Vector2(0.5f);
            // Half the soft edge lies beyond the range, so light is exactly 0.5 at the range
            // itself.
            Shine(light, center, (range + (SoftEdge / 2)) * cellsPerUnit, SoftEdge * cellsPerUnit);
        }

        var pixels = picture.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = new Color32(0, 0, 0, (byte)MathF.Round(float.Lerp(pixels[i].A, 255 * (1 - light[i]), fade)));
        }

        picture.MarkChanged();
    }

    private static void Shine(float[] light, Vector2 center, float radius, float softness)
    {
        for (var z = (int)MathF.Max(0, center.Y - radius); z < Cells && z <= center.Y + radius; z++)
        {
            for (var x = (int)MathF.Max(0, center.X - radius); x < Cells && x <= center.X + radius; x++)
            {
                ref var cell = ref light[(z * Cells) + x];
                if (cell < 1)
                {
                    // The cell's present light is the lower bound, so overlapping revealers keep
                    // the brighter value instead of adding up.
                    cell = Math.Clamp((radius - Vector2.Distance(center, new Vector2(x, z))) / softness, cell, 1);
                }
            }
        }
    }
}
