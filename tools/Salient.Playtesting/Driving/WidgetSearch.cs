namespace Salient.Playtesting;

/// <summary>Finds widgets as a player would: by what they say and by whether the pointer can get at them.</summary>
public static class WidgetSearch
{
    private const float FaintestAlpha = 0.05f;

    /// <summary>Every widget that is shown, or would be if its list were scrolled, from back to front.</summary>
    public static IEnumerable<Widget> Shown() => Canvas.All.SelectMany(canvas => Shown(canvas.SceneObject, 1));

    public static IEnumerable<string> Texts() =>
        Shown().OfType<Label>().Where(label => label.PlainText.Length > 0 && IsInSight(label)).Select(label => label.PlainText);

    /// <summary>
    /// The widgets that go by a name, best first: those with that caption, tooltip or object name, or failing that those whose
    /// caption contains it. "Shop/Buy" is what goes by "Buy" nearest to something that goes by "Shop".
    /// </summary>
    public static List<Widget> Named(string name)
    {
        var shown = Shown().ToList();
        var exact = shown.FindAll(widget => (widget as Label)?.PlainText.Trim() == name || widget.Tooltip == name);
        exact.AddRange(shown.Where(widget => widget.SceneObject.Name == name).Except(exact).ToList());
        if (exact.Count > 0)
        {
            return exact;
        }

        var partial = shown.FindAll(widget => widget is Label label && label.PlainText.Contains(name));
        return partial.Count == 0 && name.Split('/', 2) is [var context, var inner] ? Nearest(Named(context), Named(inner)) : partial;
    }

    public static IEnumerable<Widget> Ancestors(Widget widget)
    {
        for (var parent = widget.Parent; parent is not null; parent = parent.Parent)
        {
            yield return parent;
        }
    }

    /// <summary>Why a press in the middle of the widget would not reach it; null if it would.</summary>
    public static string? Obstacle(Widget widget)
    {
        var point = widget.ScreenRect.Center;
        if (!WholeScreen.Contains(point))
        {
            return "is off screen";
        }

        if (Ancestors(widget).Any(parent => parent.ClipsChildren && !parent.ScreenRect.Contains(point)))
        {
            return "is clipped away";
        }

        return Pointer.HitTest(point) switch
        {
            null => "takes no clicks",
            var hit when hit.IsInside(widget) || widget.IsInside(hit) => null,
            var hit => $"is covered by {hit.SceneObject}",
        };
    }

    /// <summary>Whether the widget is, holds or lies in something that answers to a press.</summary>
    public static bool IsControl(Widget widget) =>
        widget.SceneObject.GetInParents<IPressHandler>() is not null || widget.SceneObject.GetInChildren<IPressHandler>() is not null;

    internal static Rect WholeScreen => new(0, 0, Screen.Width, Screen.Height);

    private static bool IsInSight(Widget widget)
    {
        var outermost = Ancestors(widget).LastOrDefault(parent => parent is ScrollView) ?? widget;
        return !outermost.ScreenRect.Intersect(WholeScreen).IsEmpty;
    }

    private static IEnumerable<Widget> Shown(SceneObject node, float alpha)
    {
        if (!node.IsActive || node.Get<Widget>() is not { } widget || alpha * widget.Alpha < FaintestAlpha || node.LocalScale.X == 0)
        {
            return [];
        }

        return node.Children.OrderBy(child => child.Get<Widget>()?.Order)
            .SelectMany(child => Shown(child, alpha * widget.Alpha))
            .Prepend(widget);
    }

    private static List<Widget> Nearest(List<Widget> landmarks, List<Widget> candidates)
    {
        for (var around = landmarks; around.Count > 0; around = [.. around.Select(widget => widget.Parent).OfType<Widget>()])
        {
            if (candidates.FindAll(candidate => around.Exists(candidate.IsInside)) is { Count: > 0 } found)
            {
                return found;
            }
        }

        return [];
    }
}
