namespace Salient.Content.Armies;

/// <summary>The pictures of units on cards: the real model before its army's sky and land.</summary>
static class UnitPortraits
{
    const float Horizon = 0.52f;

    static readonly Color Marking = Color.Hex(0x4C8FC9);

    public static Sprite Square(UnitKind kind) => Portrait(kind, 256, 256, yaw: 218);

    public static Sprite Wide(UnitKind kind) => Portrait(kind, 352, 176, yaw: 238);

    static Sprite Portrait(UnitKind kind, int width, int height, float yaw) => new(width, height, () =>
    {
        var subject = new SceneObject().With(new MeshRenderer(Subject(kind, wide: width > height)) { Marking = Marking });
        var shot = kind.Type switch
        {
            EntityType.Walk => new Shot(width, height) { Yaw = yaw + 14, Pitch = 12 },
            EntityType.Car => new Shot(width, height) { Yaw = yaw, Pitch = 22, Margin = 0.04f },
            _ => new Shot(width, height) { Yaw = 212, Pitch = 26, Margin = 0.02f },
        };
        var pixels = Photographer.Shoot(subject, shot).Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            Color model = pixels[i];
            var backdrop = Backdrop(kind.Army.Style, (float)(i % width) / width, (float)(i / width) / height);
            pixels[i] = Color.Lerp(backdrop, model.WithAlpha(1), model.A);
        }

        return pixels;
    });

    static Mesh Subject(UnitKind kind, bool wide)
    {
        if (kind.Rig.Poses is not { } poses)
        {
            return kind.Rig.Assembled(elevation: kind.Type == EntityType.Car && wide ? 3 : 8);
        }

        return kind.Rig.Weapon is null || kind.Model is Soldier { Mounted: true } ? poses.Run[1] : poses.Aim;
    }

    /// <summary>Sky over two lines of hills, darkened towards the corners; x and y run from 0 to 1 from the top left.</summary>
    static Color Backdrop(ArmyStyle style, float x, float y)
    {
        var farHills = Horizon - 0.09f + 0.035f * MathF.Sin(x * 7 + 1) + 0.015f * MathF.Sin(x * 17);
        var nearHills = Horizon + 0.025f * MathF.Sin(x * 4 + 3);
        var color = Color.Lerp(style.Sky.Shade(0.8f), Paints.Chalk, y * 1.3f * Horizon);
        color = Color.Lerp(color, Color.Lerp(style.Land, style.Sky, 0.6f), Beyond(farHills));
        color = Color.Lerp(color, Color.Lerp(style.Land, style.Sky, 0.45f * (1 - y) / Horizon), Beyond(nearHills));
        return color.Shade(1.06f - 0.55f * Vector2.DistanceSquared(new(x, y), new(0.5f, 0.45f)));

        float Beyond(float line) => Math.Clamp((y - line) * 120, 0, 1);
    }
}
