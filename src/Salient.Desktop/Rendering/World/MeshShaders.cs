/*
 * Turns a mesh's look and the frame's two switches into a key, and puts the program compiled for
 * that key in use. Each call to Use reads the switches again, so they must be set before the
 * frame's meshes are drawn.
 */
namespace Salient.Desktop.Rendering;

/// <summary>The variants of the mesh shader, each compiled when it is first needed.</summary>
internal sealed class MeshShaders
{
    // Across this length, haze and fog of war change too much to be blended between a triangle's corners.
    private const float WideSize = 14;

    private readonly Dictionary<Variant, ShaderProgram> programs = [];

    public bool HasShadows { get; set; }

    public bool HasFogOfWar { get; set; }

    public void Use(MeshLook look)
    {
        var lit = look.Blending is Blending.Solid or Blending.Translucent;
        var size = look.Mesh.Bounds.Size;
        // Height does not count: a tall, narrow mesh without a texture is not wide, while a lit,
        // textured one is wide at any size.
        var wide = lit && (look.Texture is not null || MathF.Max(size.X, size.Z) > WideSize);
        // For example, a lit mesh of 20 by 20 units takes 4 taps on a graphics card but 2 in
        // software, and a small untextured one there takes 1.
        var shadowTaps = !lit || !HasShadows ? 0 : !Gpu.IsSoftware ? 4 : wide ? 2 : 1;
        var variant = new Variant(look.Blending, look.Texture is not null, lit, wide, lit && HasFogOfWar, shadowTaps);
        if (!programs.TryGetValue(variant, out var program))
        {
            program = programs[variant] = new ShaderProgram("mesh", variant.Defines());
        }

        program.Use();
    }

    private readonly record struct Variant(Blending Blending, bool Textured, bool Lit, bool Wide, bool FogOfWar, int ShadowTaps)
    {
        public IEnumerable<string> Defines()
        {
            (string Name, bool IsOn)[] switches =
            [
                ("SOLID", Blending == Blending.Solid), ("GLOW", Blending == Blending.Glow),
                ("TEXTURED", Textured), ("LIT", Lit), ("WIDE", Wide), ("FOG_OF_WAR", FogOfWar),
            ];
            return switches.Where(option => option.IsOn).Select(option => option.Name).Append($"SHADOW_TAPS {ShadowTaps}");
        }
    }
}
