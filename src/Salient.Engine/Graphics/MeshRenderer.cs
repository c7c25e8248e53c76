namespace Salient.Engine.Graphics;

/// <summary>Draws a mesh at its object.</summary>
public sealed class MeshRenderer(Mesh mesh) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;

    public Texture? Texture { get; set; }

    /// <summary>Is added to the mesh's texture coordinates.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Multiplies the whole mesh.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies the vertices of alpha 0 in a solid mesh, which is how one model serves every side.</summary>
    public Color Marking { get; set; } = Color.White;

    public Blending Blending { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>A hint that the object seldom moves or changes, so that it is worth merging with its neighbours.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Drawn last and hidden by nothing else in the world, as a tool's handles are.</summary>
    public bool IsOnTop { get; set; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(SceneObject.WorldMatrix);
}
