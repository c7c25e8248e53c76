namespace Salient.Engine.Widgets;

/// <summary>A place along an axis. <see cref="Start"/> is left or top.</summary>
public enum Align
{
    Start,
    Center,
    End,
}

public enum Axis
{
    Horizontal,
    Vertical,
}

internal static class AlignExtensions
{
    /// <summary>How much of the spare room lies before the thing aligned.</summary>
    public static float Share(this Align align) => (int)align * 0.5f;
}
