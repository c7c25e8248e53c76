using System.Globalization;

namespace Salient.Game.MapEditor;

/// <summary>
/// Numbers and lists as map files spell them. A map is outside input, so anything malformed is a <see cref="FormatException"/>.
/// </summary>
public static class MapText
{
    public static int Whole(string text) => Mathc.ToInt(text);

    public static float Number(string text) => Mathc.ToFloat(text);

    public static Vector3 Vector(string text) => Mathc.ToVector3(text);

    public static bool IsNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number);

    /// <summary>For the editor, which has to show a point whatever the file says.</summary>
    public static Vector3 VectorOrZero(string text) =>
        text.Split('_') is [_, _, _] parts && parts.All(IsNumber) ? Vector(text) : Vector3.Zero;

    // Adding zero turns a negative zero into a plain one.
    public static string Of(float number) => (number + 0f).ToString(CultureInfo.InvariantCulture);

    /// <summary>The entries of a list key, each split into its fields.</summary>
    internal static IEnumerable<string[]> Entries(string text, int shortestEntry = 1) =>
        text.Split(USMapEditSetControl.MapEditSplit1)
            .Where(entry => entry.Length >= shortestEntry)
            .Select(entry => entry.Split(USMapEditSetControl.MapEditSplit2));

    /// <summary>The text of a list key: every entry followed by the entry separator.</summary>
    internal static string List<T>(IEnumerable<T> entries) =>
        string.Concat(entries.Select(entry => $"{entry}{USMapEditSetControl.MapEditSplit1}"));
}
