namespace Salient.Desktop.Rendering;

/// <summary>The variants of the mesh shader, each compiled when it is first needed.</summary>
internal sealed class MeshShaders
{
    private readonly Dictionary<Variant, ShaderProgram> programs = [];

    public bool HasShadows { get; set; }

    public bool HasFogOfWar { get; set; }

    public void Use(MeshLook look)
    {
        var lit = look.Blending is Blending.Solid or Blending.Translucent;
        var variant = new Variant(look.Blending, look.Texture is not null, lit, lit && HasShadows, lit && HasFogOfWar);
        if (!programs.TryGetValue(variant, out var program))
        {
            program = programs[variant] = new ShaderProgram("mesh", variant.Defines());
        }

        program.Use();
    }

    private readonly record struct Variant(Blending Blending, bool Textured, bool Lit, bool Shadows, bool FogOfWar)
    {
        public IEnumerable<string> Defines()
        {
            (string Name, bool IsOn)[] switches =
            [
                ("SOLID", Blending == Blending.Solid), ("GLOW", Blending == Blending.Glow),
                ("TEXTURED", Textured), ("LIT", Lit), ("SHADOWS", Shadows), ("FOG_OF_WAR", FogOfWar),
            ];
            return switches.Where(option => option.IsOn).Select(option => option.Name);
        }
    }
}
