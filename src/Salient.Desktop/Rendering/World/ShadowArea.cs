namespace Salient.Desktop.Rendering;

/// <summary>
/// The box along the sun's rays in which shadows are worked out. It is somewhat larger than the ground in view and moves in
/// whole texels, and only when the view leaves it: so shadow edges do not crawl, and the scenery's shadows can be kept.
/// </summary>
internal readonly record struct ShadowArea(Quaternion SunRotation, Vector3 Centre, float Size)
{
    public const int Texels = 2048;

    // Shadows end this far ahead of the camera.
    private const float Reach = 38;
    private const float ReachPerAltitude = 2;
    private const float Margin = 1.22f;
    private const float SizeStep = 1.15f;
    private const float MostWaste = 1.7f;

    // The shader fades shadows out towards the rim.
    private const float UsableShare = 0.94f;

    public float TexelSize => Size / Texels;

    /// <summary>To the map's texture coordinates and depth, each from 0 to 1.</summary>
    public Matrix4x4 WorldToMap => Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(SunRotation))
        * Matrix4x4.CreateTranslation(-Centre)
        * Matrix4x4.CreateScale(1 / Size, 1 / Size, 1 / Depth)
        * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    public Frustum Frustum => new(WorldToMap * Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One));

    private float Depth => (Size * 3) + 100;

    /// <summary>The box, in the sun's space, round the ground that the view shows.</summary>
    public static Bounds GroundInView(in View view, Quaternion sunRotation)
    {
        var reach = Reach + (ReachPerAltitude * view.Altitude);
        Bounds? box = null;
        for (var corner = 0; corner < 4; corner++)
        {
            var direction = view.DirectionAt((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1);
            var distance = direction.Y < 0 ? MathF.Min(view.Altitude / -direction.Y, reach) : reach;
            var ground = (view.Position + (direction * distance)) with { Y = 0 };
            var spot = Bounds.Around(ground.Rotated(Quaternion.Conjugate(sunRotation)), new Vector3(2));
            box = box?.Including(spot) ?? spot;
        }

        return box!.Value;
    }

    /// <summary>This area if it still serves for that ground, or else a new one.</summary>
    public ShadowArea Covering(Bounds ground, Quaternion sunRotation)
    {
        var needed = MathF.Max(ground.Size.X, ground.Size.Y);
        var overhang = Vector3.Abs(ground.Center - Centre) + (ground.Size / 2);
        var fits = Vector3.LessThanAll(overhang, new Vector3(Size, Size, Depth) / 2 * UsableShare);
        if (fits && sunRotation == SunRotation && Size < needed * MostWaste)
        {
            return this;
        }

        var size = MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(needed * Margin, SizeStep)));
        return new ShadowArea(sunRotation, Vector3.Round(ground.Center * Texels / size) * size / Texels, size);
    }
}
