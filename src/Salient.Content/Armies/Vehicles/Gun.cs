/*
 * Builds the rig of a weapon from a few measurements: one mesh with all tubes, a muzzle point for
 * each, and the recoil. Rig places the barrels side by side and AddTube draws each along the Z
 * axis from the trunnion at zero.
 */
namespace Salient.Content.Armies;

/// <summary>A gun barrel, or several side by side.</summary>
sealed record Gun(float Length, float Radius = 0.1f, bool MuzzleBrake = false, int Barrels = 1)
{
    /// <summary>How far the breech reaches back behind the trunnion; guns in closed turrets show none.</summary>
    public float Breech { get; init; }

    public static Gun MachineGun => new(0.75f, 0.055f);

    public WeaponRig Rig(ArmyStyle style, Vector3 pivot, Mesh? turret, Vector3 trunnion)
    {
        var mesh = new MeshBuilder { GroundShade = 0 };
        var muzzles = new Vector3[Barrels];
        for (var i = 0; i < Barrels; i++)
        {
            // Centres the row, with five radii between neighbours: two barrels of radius 0.05 sit
            // at -0.125 and 0.125.
            muzzles[i] = new((i - (Barrels - 1) / 2f) * Radius * 5, 0, Length);
            using var place = mesh.At(muzzles[i] with { Z = 0 });
            AddTube(mesh, Radius < 0.075f ? Paints.Gunmetal : style.Armour);
        }

        // The length limit keeps a short, thick gun from sliding too far back: 1.7 by 0.2 recoils
        // 0.34, not 0.8.
        return new WeaponRig(pivot, turret, trunnion, mesh.BuildLean(), muzzles, Recoil: Math.Min(Radius * 4, Length * 0.2f));
    }

    void AddTube(MeshBuilder mesh, Color paint)
    {
        var mouth = Radius * (MuzzleBrake ? 1.6f : 1.02f);
        mesh.Cylinder(Along(-Breech), Along(Length * 0.3f), Radius * 1.5f, paint.Shade(0.88f), 6)
            .Cylinder(Along(Length * 0.3f), Along(Length - 0.1f), Radius * 1.12f, paint, 6, Radius * 0.9f)
            .Cylinder(Along(Length - (MuzzleBrake ? 0.34f : 0.14f)), Along(Length), mouth, Paints.Gunmetal, 6)
            .Disc(Along(Length + 0.005f), Vector3.UnitZ, Radius * 0.66f, Color.Black, 6);
        // With the default of zero the breech block and cradle are left out.
        if (Breech > 0)
        {
            mesh.Box(Along(-Breech), new(Radius * 3.2f, Radius * 3.2f, 0.36f), Paints.Gunmetal)
                .Box(new(0, -Radius * 2, Length * 0.06f), new(Radius * 2.6f, Radius * 1.8f, Length * 0.3f + Breech), paint.Shade(0.8f));
        }
    }

    static Vector3 Along(float distance) => new(0, 0, distance);
}
