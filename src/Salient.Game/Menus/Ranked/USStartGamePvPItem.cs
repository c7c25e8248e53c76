/*
 * Shows one row of the ranking, either from a server entry that Init takes apart or as a dimmed
 * placeholder, with Show writing both forms to the same widgets.
 */
namespace Salient.Game.Menus;

/// <summary>One place of the ranking.</summary>
public sealed class USStartGamePvPItem : Component
{
    private const float PlaceholderAlpha = 0.45f;

    internal Image RankIcon = null!;
    internal Label NameText = null!;
    internal Label PointsText = null!;
    internal Label RatingText = null!;

    /// <summary>Shows an entry "name,points,rating"; anything else gives the placeholder.</summary>
    public void Init(string entry)
    {
        // Needs at least three fields and whole-number points; further fields are ignored.
        // "A,1200,35" is shown, while an empty entry splits into a single field and fails the
        // match.
        if (entry.Split(',') is [var name, var pointsText, var rating, ..] && int.TryParse(pointsText, out int points))
        {
            Show(name, $"{points}", rating, points / NetServerUser.PointsPerTier, alpha: 1);
        }
        else
        {
            Show("未获取数据…", "000", "00", tier: 0, PlaceholderAlpha);
        }
    }

    private void Show(string name, string points, string rating, int tier, float alpha)
    {
        (NameText.Text, PointsText.Text, RatingText.Text, RankIcon.Sprite) = (name, points, rating, Icons.Rank(tier));
        SceneObject.Require<Widget>().Alpha = alpha;
    }
}
