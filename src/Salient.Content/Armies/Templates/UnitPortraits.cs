/*
 * Renders a unit's model and lays it over a painted landscape to make its card picture. Square and
 * Wide differ in size and starting yaw; both go through Portrait, which frames the shot by the
 * kind of model, photographs it under its own sun and then fills in the background pixel by pixel.
 * UnitArt uses these pictures when no baked one can be loaded.
 */
namespace Salient.Content.Armies;

/// <summary>The pictures of units on cards: the real model before its army's sky and land.</summary>
static class UnitPortraits
{
    const float Horizon = 0.52f;

    static readonly Color Marking = Color.Hex(0x6096C6);

    public static Sprite Square(UnitKind kind) => Portrait(kind, 224, 224, yaw: 222);

    public static Sprite Wide(UnitKind kind) => Portrait(kind, 304, 152, yaw: 240);

    static Sprite Portrait(UnitKind kind, int width, int height, float yaw) => new(width, height, () =>
    {
        // Framing comes before the sun because it may change the yaw, and the light is set 32
        // degrees from the final one. A structure, for example, is turned to 212 and lit from 180.
        var shot = Framed(kind, new Shot(width, height) { Yaw = yaw });
        var sun = new SceneObject { Euler = new(kind.Type == EntityType.Walk ? 24 : 40, shot.Yaw - 32, 0) }
            .With(new Lighting { Ambient = Color.Hex(0xA3AAB6), Intensity = 1.05f });
        var subject = new SceneObject().With(new MeshRenderer(Subject(kind)) { Marking = Marking }).With(sun);
        var pixels = Photographer.Shoot(subject, shot).Pixels;
        var trade = kind.Model is Soldier soldier ? Trade.Of(soldier) : null;
        for (var x = 0; x < width; x++)
        {
            var across = (float)x / width;
            // Shares of the height, measured from the top. The far line stays within 0.38 to 0.48
            // and the near one within 0.495 to 0.545, so they cannot cross.
            var hills = (Far: Horizon - 0.09f + Wave(7, 1, 0.035f) + Wave(17, 0, 0.015f), Near: Horizon + Wave(4, 3, 0.025f));
            for (var y = 0; y < height; y++)
            {
                ref var pixel = ref pixels[y * width + x];
                Color model = pixel;
                var behind = Backdrop(kind.Army.Style, new(across, (float)y / height), hills);
                behind = trade?.Poster(behind, new Vector2(x - width / 2f, y - height / 2f) / height) ?? behind;
                // Alpha serves once, as the blend weight; the model's colour is made opaque first
                // so that soft edges do not end up translucent.
                pixel = Color.Lerp(behind, model.WithAlpha(1), model.A);
            }

            float Wave(float frequency, float phase, float size) => size * MathF.Sin(across * frequency + phase);
        }

        return pixels;
    });

    static Shot Framed(UnitKind kind, Shot shot) => kind.Model switch
    {
        Soldier { Mounted: true } => shot with { Yaw = shot.Yaw + 20, Pitch = 10, Margin = 0.03f },
        Soldier soldier => Trade.Of(soldier).Frame(shot),
        Structure => shot with { Yaw = 212, Pitch = 26, Margin = 0.02f },
        _ => shot with { Pitch = 20, Margin = 0.03f },
    };

    static Mesh Subject(UnitKind kind) => kind.Model is Soldier soldier
        ? Trade.Of(soldier).Attitude(kind.Rig.Poses!)
        : kind.Rig.Assembled(elevation: kind.Model is GunPost ? 16 : 6);

    /// <summary>Sky over two lines of hills, darkened towards the corners. The point runs from 0 to 1 from the top left.</summary>
    static Color Backdrop(ArmyStyle style, Vector2 point, (float Far, float Near) hills)
    {
        var color = Color.Lerp(style.Sky.Shade(0.85f), Paints.Chalk, point.Y * 1.3f * Horizon);
        color = Color.Lerp(color, Color.Lerp(style.Land, style.Sky, 0.6f), Beyond(hills.Far));
        color = Color.Lerp(color, Color.Lerp(style.Land, style.Sky, 0.45f * (1 - point.Y) / Horizon), Beyond(hills.Near));
        return color.Shade(1.08f - 0.5f * Vector2.DistanceSquared(point, new(0.5f, 0.45f)));

        // The steep factor makes the edge of a hill 1/120 of the height deep, about two rows in a
        // square picture, which smooths it.
        float Beyond(float line) => Math.Clamp((point.Y - line) * 120, 0, 1);
    }
}
