namespace Salient.Engine.Graphics;

/// <summary>The sun and sky of a scene. The sun shines along its object's +z.</summary>
public sealed class Lighting : Component
{
    public static Lighting? Current { get; private set; }

    public Color Sun { get; set; } = Color.Hex(0xFFEFD2);

    public float Intensity { get; set; } = 1;

    public Color Ambient { get; set; } = Color.Hex(0x8C9DB8);

    /// <summary>The colour of the sky and of the haze into which far land fades.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xB9C4C4);

    public bool Shadows { get; set; } = true;

    /// <summary>A dormant object with a mid-afternoon sun, and the image filter as its child.</summary>
    public static SceneObject Daylight() => new SceneObject("Sun") { Euler = new Vector3(48, 55, 0) }
        .With(new Lighting())
        .With(new SceneObject("Filter").With(new ImageFilter()));

    protected internal override void WhenEnabled() => Current = this;

    protected internal override void WhenDisabled() => Current = Current == this ? null : Current;
}
