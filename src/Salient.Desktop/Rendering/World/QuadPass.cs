/*
 * Gathers quads from many sources, sorts them by depth and streams them as one vertex buffer. Each
 * frame needs Clear, then Add for each source, then Arrange once, then Draw. The visible list
 * keeps the order of arrival, and only the order list is sorted. Corners are written in that
 * sorted order, so a place in the order list is also a quad's number in the stream.
 */
using System.Runtime.InteropServices;

namespace Salient.Desktop.Rendering;

/// <summary>Draws the quads of particles, lines and world text from back to front, in one call for each run of one texture.</summary>
internal sealed class QuadPass(GpuAssets assets)
{
    private const float FurthestPull = 1.5f;

    private readonly ShaderProgram shader = new("quads");
    private readonly QuadStream<Corner> stream = new(dimensions: 3);
    private readonly List<Quad> offered = [];
    private readonly List<(Quad Quad, Texture Texture)> visible = [];
    private readonly List<(float Nearness, int Index)> order = [];
    private readonly List<Corner> corners = [];

    public void Clear()
    {
        visible.Clear();
        order.Clear();
        corners.Clear();
    }

    public void Add(QuadSource source, SceneObject camera, in View view)
    {
        offered.Clear();
        source.AddQuads(offered, camera);
        foreach (var quad in offered)
        {
            // Right and Up are half edges, so the sum of their absolute values is the furthest
            // that the quad reaches from its centre along each axis.
            if (quad.Color.A > 0 && view.Frustum.Touches(Bounds.Around(quad.Center, Vector3.Abs(quad.Right) + Vector3.Abs(quad.Up))))
            {
                // Negated so that an ascending sort puts the furthest first: depths 10 and 3
                // become -10 and -3. The index, taken before the quad is added below, settles ties
                // by order of arrival.
                order.Add((-view.DepthOf(quad.Center), visible.Count));
                visible.Add((quad, source.Texture));
            }
        }
    }

    public void Arrange(in View view)
    {
        order.Sort();
        foreach (var (_, index) in order)
        {
            AddCorners(PulledForward(visible[index].Quad, view));
        }
    }

    public void Draw()
    {
        shader.Use();
        stream.Upload(CollectionsMarshal.AsSpan(corners));
        // With textures A, A, B, the run closes at end 2 and draws quads 0 and 1, then closes at
        // the count and draws quad 2. Only neighbours are joined, since regrouping by texture
        // would break the depth order.
        for (int first = 0, end = 1; first < order.Count; end++)
        {
            var texture = visible[order[first].Index].Texture;
            if (end == order.Count || visible[order[end].Index].Texture != texture)
            {
                assets.Textures[texture].Bind(TextureSlot.Picture);
                stream.Draw(first, end - first);
                first = end;
            }
        }
    }

    // Brought nearer and shrunk to match, an upright quad looks the same but is less often cut off by the ground in a hard line.
    private static Quad PulledForward(Quad quad, in View view)
    {
        if (quad.Right.Y == 0 && quad.Up.Y == 0)
        {
            return quad;
        }

        var offset = quad.Center - view.Position;
        var pull = MathF.Min(MathF.Min(quad.Right.Length(), quad.Up.Length()), FurthestPull);
        // With half edges of 1 and 2 at a distance of 10, the pull is 1 and the scale 0.9, so the
        // centre moves to 9 and the edges shrink alike. The floor of 0.5 keeps a quad nearer than
        // its own pull from passing behind the camera.
        var scale = MathF.Max(1 - (pull / offset.Length()), 0.5f);
        return quad with { Center = view.Position + (offset * scale), Right = quad.Right * scale, Up = quad.Up * scale };
    }

    private void AddCorners(Quad quad)
    {
        Color straight = quad.Color;
        // Under premultiplied blending, an alpha of 0 makes a glowing quad add light without
        // dimming what is behind it.
        Color32 color = straight.Shade(straight.A).WithAlpha(quad.Glows ? 0 : straight.A);
        var (min, max) = (quad.Uv.Min, quad.Uv.Max);
        corners.Add(new Corner(quad.Center - quad.Right + quad.Up, min, color));
        corners.Add(new Corner(quad.Center - quad.Right - quad.Up, new Vector2(min.X, max.Y), color));
        corners.Add(new Corner(quad.Center + quad.Right - quad.Up, max, color));
        corners.Add(new Corner(quad.Center + quad.Right + quad.Up, new Vector2(max.X, min.Y), color));
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, Color32 Color);
}
