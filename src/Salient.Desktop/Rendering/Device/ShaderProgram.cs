/*
 * Builds a shader program from embedded sources and sets its uniforms by name. The constructor
 * compiles both stages, links them, then ties the samplers to their texture units and the Frame
 * block to binding point 0, so passes need not repeat that. Failure to compile or link throws with
 * the driver's log. Set writes to the program in use, so call Use first.
 */
using Silk.NET.OpenGL;
using static Salient.Desktop.Rendering.Gpu;

namespace Salient.Desktop.Rendering;

/// <summary>
/// One file of the Shaders folder, compiled twice (with VERTEX and with FRAGMENT defined) after <c>common.glsl</c>. A software
/// renderer runs both sides of every branch, so optional work is switched by further defines rather than by uniforms.
/// </summary>
internal sealed class ShaderProgram
{
    private readonly uint program = Gl.CreateProgram();
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string name, params IEnumerable<string> defines)
    {
        // The defines lead so that both the common code and the shader itself can test them.
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read("common") + Read(name);
        Attach(ShaderType.VertexShader, $"#define VERTEX\n{source}", name);
        Attach(ShaderType.FragmentShader, $"#define FRAGMENT\n{source}", name);
        Gl.LinkProgram(program);
        if (Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader '{name}' does not link: {Gl.GetProgramInfoLog(program)}");
        }

        // The sampler settings below go to the current program, so this one must be current first.
        Use();
        Set("picture", TextureSlot.Picture);
        Set("shadowMap", TextureSlot.Shadows);
        Set("fogOfWar", TextureSlot.FogOfWar);
        // OpenGL answers uint.MaxValue when the shader has no such block.
        if (Gl.GetUniformBlockIndex(program, "Frame") is var block and not uint.MaxValue)
        {
            Gl.UniformBlockBinding(program, block, 0);
        }
    }

    public void Use() => Gl.UseProgram(program);

    public void Set(string name, int value) => Gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => Gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Locate(name), value);

    /// <summary>
    /// Not transposed: OpenGL reads the rows of Matrix4x4 as columns, so matrix times column vector
    /// in a shader equals System.Numerics' row vector times matrix.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source, string name)
    {
        var shader = Gl.CreateShader(type);
        // The version must be the first directive, so it is put ahead of the defines here.
        Gl.ShaderSource(shader, $"#version 330 core\n{source}");
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"The shader '{name}' does not compile: {Gl.GetShaderInfoLog(shader)}");
        }

        Gl.AttachShader(program, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        Gl.DeleteShader(shader);
    }

    /// <summary>
    /// A uniform the shader lacks, or that was optimised away, is cached as -1, and OpenGL ignores
    /// writes to it. That is why the constructor can set all three samplers on any shader.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = Gl.GetUniformLocation(program, name);
}

/// <summary>The texture unit that each sampler of the shaders reads.</summary>
internal static class TextureSlot
{
    /// <summary>
    /// These numbers serve both as sampler values and as units for BindTexture, so they must stay
    /// distinct.
    /// </summary>
    public const int Picture = 0;
    public const int Shadows = 1;
    public const int FogOfWar = 2;
}
