/*
 * Draws the achievement medals as SVG text and registers them as sprites whose path ends in the
 * medal's position in the Medals table. The order of that table therefore decides which
 * achievement gets which medal, and a row put in the middle would shift those after it. Register
 * fills in one template with the ribbon, the metal and the points from Star, and Shapes fetches
 * the icon's drawing from IconCatalog.
 */
namespace Salient.Content.Interface;

/// <summary>The medal of each achievement: an icon struck on a star of metal that hangs from a striped ribbon.</summary>
internal static class AchievementMedals
{
    private const int NaturalSize = 128;

    private static readonly Metal Bronze = new("#E3A872", "#A5673A", "#4E2A12");
    private static readonly Metal Silver = new("#F1F3F0", "#A2AAAE", "#3B4246");
    private static readonly Metal Gold = new("#FFE9A0", "#D09F35", "#5A3D0A");

    /// <summary>By achievement id.</summary>
    private static readonly (string Icon, Metal Metal, string Ribbon, string Stripe, int Points)[] Medals =
    [
        ("commander", Gold, "#35527A", "#EAE2D1", 12),
        ("flag", Bronze, "#55703A", "#E0C36A", 16),
        ("swords", Silver, "#3F7F86", "#EAE2D1", 8),
        ("shield", Gold, "#B5452F", "#EAE2D1", 8),
        ("trophy", Gold, "#2A2226", "#D2492F", 6),
        ("cards", Silver, "#6B4C93", "#E0C36A", 10),
        ("wrench", Bronze, "#C98A2E", "#2F3628", 14),
    ];

    [Registers]
    private static void Register(ResourceCatalog catalog)
    {
        foreach (var (id, medal) in Medals.Index())
        {
            // The text is made inside the function, not at registration. The icon takes the
            // metal's shine by replacing the quoted text "#fff", so a white written in another way
            // stays white.
            catalog.AddAsset($"UI/Sprite/AchievementImage/{id}", () => VectorSprite.FromSvg(NaturalSize, () => $"""
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96" width="96" height="96">
                  <path d="M26 1H70V22L48 38L26 22z" fill="{medal.Ribbon}" stroke="#0D0F0C" stroke-width="1.5"/>
                  <path d="M33 2H38V30L33 26zM58 2H63V26L58 30zM46 2H50V36H46z" fill="{medal.Stripe}"/>
                  <polygon points="{Star(medal.Points)}" fill="{medal.Metal.Body}" stroke="{medal.Metal.Edge}" stroke-width="1.5"/>
                  <circle cx="48" cy="59" r="24" fill="{medal.Metal.Edge}" stroke="{medal.Metal.Shine}" stroke-width="3"/>
                  <g transform="translate(31 42) scale(0.71)">{Shapes(medal.Icon).Replace("\"#fff\"", $"\"{medal.Metal.Shine}\"")}</g>
                </svg>
                """));
        }
    }

    private static string Star(int points) => string.Join(' ', Enumerable.Range(0, points * 2).Select(corner =>
    {
        // Corners alternate between the radii 36 and 27, starting at the top because x uses the
        // sine and y the negative cosine. With 8 points, the first two corners are 48.0,23.0 and
        // 58.3,34.1.
        var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
        float radius = corner % 2 == 0 ? 36 : 27;
        // A culture with decimal commas would garble the coordinate pairs, hence the invariant
        // format.
        return FormattableString.Invariant($"{48 + (radius * sin):F1},{59 - (radius * cos):F1}");
    }));

    /// <summary>What lies inside an icon's outer element.</summary>
    private static string Shapes(string icon)
    {
        string document = IconCatalog.Document(icon);
        // Cuts from after the first ">" to before the last "<", so an icon file must begin with
        // its outer element; a declaration or comment ahead of it would end up in the cut.
        return document[(document.IndexOf('>') + 1)..document.LastIndexOf('<')];
    }

    private sealed record Metal(string Shine, string Body, string Edge);
}
