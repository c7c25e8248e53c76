using System.Runtime.CompilerServices;

namespace Salient.Engine.Graphics;

/// <summary>
/// Draws a tree of objects, dormant or spawned, into a texture on the processor, so that pictures of models need no window.
/// A subject that brings its own <see cref="Lighting"/> is lit by it; any other gets a sun from behind the camera's shoulder.
/// </summary>
/// <remarks>Pictures are taken as a screen opens, too soon for the runtime to find the hot methods itself, so those are marked.</remarks>
public static class Photographer
{
    private const float StudioSunPitch = 52;
    private const float StudioSunTurn = -55;
    private const float FloorShadowStrength = 0.3f;

    public static Texture Shoot(SceneObject subject, Shot shot)
    {
        var pixels = Expose(subject, shot);
        return new Texture(shot.Width, shot.Height, () => pixels);
    }

    /// <summary>A sprite whose subject is built and drawn only when its pixels are first wanted.</summary>
    public static Sprite Sprite(Func<SceneObject> subject, Shot shot) => new(shot.Width, shot.Height, () => Expose(subject(), shot));

    /// <summary>A sprite of some of the running scene's models, as they stand when its pixels are first wanted.</summary>
    public static Sprite SpriteOfScene(Func<MeshRenderer, bool> shows, Shot shot) =>
        new(shot.Width, shot.Height, () => Expose(Drawable.All.OfType<MeshRenderer>().Where(shows), Lighting.Current, shot));

    private static Color32[] Expose(SceneObject subject, Shot shot) =>
        Expose(subject.GetAllInChildren<MeshRenderer>(), subject.GetInChildren<Lighting>(), shot);

    private static Color32[] Expose(IEnumerable<MeshRenderer> renderers, Lighting? lighting, Shot shot)
    {
        var film = new Film(shot.Width, shot.Height, shot.Supersampling, shot.Background);
        var facets = Facet.Collect(renderers.Where(renderer => renderer.Enabled && IsNearView(renderer, shot)));
        if (facets.Count == 0)
        {
            return film.Develop();
        }

        var lens = new Lens(shot, film.Width, film.Height, facets);
        var seen = facets.FindAll(lens.Sees);
        var sunRotation = lighting?.SceneObject.Rotation ?? Angles.Euler(StudioSunPitch, shot.Yaw + StudioSunTurn, 0);
        var sunlight = new Sunlight(lighting ?? new Lighting(), sunRotation, facets, seen, Math.Max(film.Width, film.Height));

        // Solids come first and from the top down, so that little is lit in vain. The rest lie mostly flat: the lowest is the farthest.
        var ordered = seen.Where(IsSolid).OrderByDescending(Height).Concat(seen.Where(facet => !IsSolid(facet)).OrderBy(Height)).ToArray();
        var projected = Array.ConvertAll(ordered, lens.Project);
        film.InBands((top, bottom) =>
        {
            if (shot.FloorShadow && shot.Eye is null)
            {
                ShadeFloor(film, lens, sunlight, top, bottom);
            }

            for (var i = 0; i < ordered.Length; i++)
            {
                projected[i].Fill(film.Width, top, bottom, new FacetBrush(film, ordered[i], projected[i], sunlight));
            }
        });
        return film.Develop();

        static bool IsSolid(Facet facet) => facet.Renderer.Blending == Blending.Solid;

        static float Height(Facet facet) => facet.A.Position.Y;
    }

    /// <summary>Whether a model may show in the picture or cast a shadow into it.</summary>
    private static bool IsNearView(MeshRenderer renderer, Shot shot)
    {
        if (shot.Eye is not { } eye)
        {
            return true;
        }

        var bounds = renderer.WorldBounds;
        var seen = (bounds.Center - eye).Rotated(Quaternion.Conjugate(Angles.Euler(shot.Pitch, shot.Yaw, 0)));
        var reach = bounds.Size.Length() + bounds.Size.Y;
        var halfHeight = (seen.Z + reach) * MathF.Tan(shot.FieldOfView / 2 * Angles.ToRadians);
        return MathF.Abs(seen.Y) - reach < halfHeight && MathF.Abs(seen.X) - reach < halfHeight * shot.Width / shot.Height;
    }

    private static void ShadeFloor(Film film, Lens lens, Sunlight sunlight, int top, int bottom)
    {
        for (var y = top; y < bottom; y++)
        {
            for (var x = 0; x < film.Width; x++)
            {
                if (lens.FloorAt(x, y) is { } floor)
                {
                    // The shadow fades out towards the frame rather than being cut off by it.
                    var inside = Math.Min(Math.Min(x, film.Width - x), Math.Min(y, film.Height - y)) * 10f / film.Height;
                    var shade = (1 - sunlight.Reaching(floor, Vector3.UnitY)) * FloorShadowStrength * Math.Min(1, inside);
                    film.Cover(x, y, new Vector4(0, 0, 0, shade));
                }
            }
        }
    }

    /// <summary>Lights and stores the samples of one facet.</summary>
    private readonly struct FacetBrush(Film film, Facet facet, FlatTriangle onFilm, Sunlight sunlight) : ISampleBrush
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Paint(int x, int y, Vector3 weights)
        {
            // Depth is kept as its reciprocal, which is what varies evenly across the film.
            weights *= onFilm.Depths;
            var nearness = Vector3.Sum(weights);
            ref var nearest = ref film.Nearness(x, y);
            if (nearness < nearest)
            {
                return;
            }

            weights /= nearness;
            var color = facet.ColorAt(weights);
            var blending = facet.Renderer.Blending;
            if (blending != Blending.Solid && color.W == 0)
            {
                return;
            }

            if (blending is Blending.Solid or Blending.Translucent)
            {
                color *= new Vector4(sunlight.At(facet.PositionAt(weights), facet.NormalAt(weights)), 1);
            }

            if (blending == Blending.Solid)
            {
                nearest = nearness;
                color.W = 1;
            }

            film.Cover(x, y, color);
        }
    }
}
