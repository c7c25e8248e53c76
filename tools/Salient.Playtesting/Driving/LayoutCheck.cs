namespace Salient.Playtesting;

/// <summary>Looks for texts and controls that are cut short, clipped or off screen.</summary>
public static class LayoutCheck
{
    private const float TolerancePixels = 2;

    /// <summary>One line for each flaw of the interface as it stands.</summary>
    public static List<string> Flaws() =>
    [
        .. from widget in WidgetSearch.Shown()
           where widget is Pressable or Slider or Label { PlainText.Length: > 0 }
           let flaw = FlawOf(widget)
           where flaw is not null
           select $"{widget.SceneObject}{(widget is Label label ? $" \"{label.PlainText.Split('\n')[0]}\"" : "")} {flaw}",
    ];

    private static string? FlawOf(Widget widget)
    {
        var ancestors = WidgetSearch.Ancestors(widget).ToList();
        if (widget is Label && ancestors.Exists(parent => parent is TextField))
        {
            return null;
        }

        if (widget is Label { IsTruncated: true })
        {
            return "is cut short";
        }

        // What ignores the pointer as a whole follows things in the world, such as bars and damage numbers, and leaves with them.
        if (widget.IgnoresPointer || ancestors.Exists(parent => parent.IgnoresPointer))
        {
            return null;
        }

        var rect = widget.ScreenRect;
        foreach (var parent in ancestors.Where(parent => parent.ClipsChildren))
        {
            var window = parent.ScreenRect;
            if (parent is ScrollView list)
            {
                rect = list.Axis == Axis.Horizontal
                    ? rect with { X = window.X, Width = window.Width }
                    : rect with { Y = window.Y, Height = window.Height };
            }

            if (!Holds(window, rect))
            {
                return $"is clipped by {parent.SceneObject.Name}";
            }
        }

        return Holds(WidgetSearch.WholeScreen, rect) ? null : "runs off screen";
    }

    private static bool Holds(Rect outer, Rect inner) =>
        Vector2.LessThanOrEqualAll(Vector2.Max(outer.Min - inner.Min, inner.Max - outer.Max), new Vector2(TolerancePixels));
}
