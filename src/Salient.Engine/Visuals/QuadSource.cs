namespace Salient.Engine.Visuals;

/// <summary>An unlit, two-sided parallelogram in the world: its centre, half its width and height, and its part of a texture.</summary>
public readonly record struct Quad(Vector3 Center, Vector3 Right, Vector3 Up, Rect Uv, Color32 Color, bool Glows = false);

/// <summary>A drawable that is made afresh for every picture out of quads, mostly turned to the camera.</summary>
public abstract class QuadSource : Drawable
{
    public virtual Texture Texture => ParticleAtlas.Texture;

    public abstract void AddQuads(List<Quad> quads, SceneObject camera);
}
