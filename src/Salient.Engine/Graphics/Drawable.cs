namespace Salient.Engine.Graphics;

/// <summary>How something covers what is behind it.</summary>
public enum Blending
{
    /// <summary>Lit, shadowed and opaque.</summary>
    Solid,

    /// <summary>Lit and shadowed, and see-through by its alpha.</summary>
    Translucent,

    /// <summary>Its own colour whatever the light, see-through by its alpha: marks, smoke, ghosts.</summary>
    Unlit,

    /// <summary>Adds its colour: fire and flashes.</summary>
    Glow,
}

/// <summary>A component that the renderer draws while it is working.</summary>
public abstract class Drawable : Component
{
    private static readonly List<Drawable> Working = [];

    private int index;

    public static IReadOnlyList<Drawable> All => Working;

    protected internal override void WhenEnabled()
    {
        index = Working.Count;
        Working.Add(this);
    }

    protected internal override void WhenDisabled()
    {
        Working[index] = Working[^1];
        Working[index].index = index;
        Working.RemoveAt(Working.Count - 1);
    }
}
