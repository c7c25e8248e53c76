namespace Salient.Engine.Hosting;

/// <summary>The window as the game sees it, in pixels from the bottom left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The size at which the 3D view is rendered, as a share of the window's.</summary>
    public static float RenderScale { get; set; } = 1;

    /// <summary>Widgets hide the whole 3D view, so it need not be rendered.</summary>
    public static bool IsWorldCovered { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
