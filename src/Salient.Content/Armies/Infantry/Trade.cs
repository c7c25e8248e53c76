namespace Salient.Content.Armies;

/// <summary>How a kind of soldier sits for his card. A trade has one colour and attitude in every army, to be known at a glance.</summary>
/// <param name="Colour">Of the sun behind him; none leaves the plain landscape.</param>
/// <param name="Attitude">Which of his poses he takes.</param>
/// <param name="Turn">Degrees by which the camera goes round him.</param>
/// <param name="Distance">From the camera.</param>
/// <param name="Focus">The (forward, upward) point of him that is in the middle of the picture.</param>
sealed record Trade(Color? Colour, Func<PoseSet, Mesh> Attitude, float Turn, float Distance, Vector2 Focus)
{
    const float SunRadius = 0.41f;
    const float StripeDensity = 30;

    static readonly Trade Rifleman = new(null, poses => poses.Aim, 6, 3.9f, new(0.34f, 1.18f));
    static readonly Trade Assault = new(Color.Hex(0xA34632), poses => poses.RunAndFire[2], 30, 4.3f, new(0.28f, 0.9f));
    static readonly Trade Gunner = new(Color.Hex(0x5A6672), poses => poses.Aim, 26, 4.2f, new(0.45f, 0.8f));
    static readonly Trade TankHunter = new(Color.Hex(0xC47C38), poses => poses.Aim, -84, 4.4f, new(0.45f, 0.84f));
    static readonly Trade Medic = new(Color.Hex(0x4E8A62), poses => poses.Stand, 14, 4.3f, new(0, 1.06f));
    static readonly Trade Engineer = new(Color.Hex(0xC9AE52), poses => poses.Stand, 14, 3.7f, new(0.16f, 1.22f));
    static readonly Trade Marksman = new(Color.Hex(0x24504A), poses => poses.Aim, 8, 3.4f, new(0.36f, 0.96f));
    static readonly Trade Bombardier = new(Color.Hex(0x6E5670), poses => poses.Aim, 34, 4.5f, new(0.42f, 0.72f));
    static readonly Trade Grenadier = Bombardier with { Distance = 4.4f, Focus = new(0.45f, 1.1f) };
    static readonly Trade Flamer = new(Color.Hex(0x5A2A20), poses => poses.Aim, 44, 4.3f, new(0.25f, 1.05f));
    static readonly Trade Veteran = new(Color.Hex(0x2A2C26), poses => poses.Stand, -8, 3.7f, new(0.1f, 1.24f));

    public static Trade Of(Soldier soldier) => soldier switch
    {
        { Mounted: true } or { Pack: Pack.Grenades } => Assault,
        { Pack: Pack.Medical } => Medic,
        { Pack: Pack.Tools } => Engineer,
        { Pack: Pack.Radio } => Veteran,
        { Arm: Arm.ScopedRifle } => Marksman,
        { Arm: Arm.Mortar } => Bombardier,
        { Arm: Arm.GrenadeRifle } => Grenadier,
        { Arm: Arm.Flamer } => Flamer,
        { Arm: >= Arm.BeltGun and <= Arm.AutomaticRifle } => Gunner,
        { Arm: >= Arm.AntiTankRifle and <= Arm.SpigotLauncher } => TankHunter,
        _ => Rifleman,
    };

    public Shot Frame(Shot shot)
    {
        shot = shot with { Yaw = shot.Yaw + Turn, Pitch = 10, FloorShadow = false };
        var back = Vector3.Forward.Rotated(Angles.Euler(shot.Pitch, shot.Yaw, 0)) * Distance;
        return shot with { Eye = (new Vector3(0, Focus.Y, Focus.X) - back) * Soldier.Scale };
    }

    /// <summary>A sun and slanting stripes over the landscape. The point is measured from the middle, in heights of the picture.</summary>
    public Color Poster(Color landscape, Vector2 point)
    {
        if (Colour is not { } colour)
        {
            return landscape;
        }

        var stripe = Math.Clamp(0.5f + 8 * MathF.Sin((point.X + point.Y) * StripeDensity), 0, 1);
        var sun = Math.Clamp((SunRadius - point.Length()) * 150, 0, 1);
        var glow = Color.Lerp(colour, Paints.Chalk, 0.42f - 0.5f * point.Length() - 0.2f * point.Y);
        return Color.Lerp(Color.Lerp(landscape, colour, 0.42f + 0.14f * stripe).Shade(0.86f), glow, sun);
    }
}
