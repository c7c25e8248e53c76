/*
 * Fills one player's row on the loading screen: Init sets name, army and rank, then hands the
 * percentage to RefreshProgress, which can be called alone as loading advances.
 */
namespace Salient.Game.Menus;

/// <summary>One player on the loading screen.</summary>
public sealed class USLoadCombatUserItem : Component
{
    public const string Path = "CombatRoom/USLoadCombatUserItem";

    internal Button Button = null!;
    internal Image ArmyIcon = null!;
    internal Image RankIcon = null!;
    internal Label NameText = null!;
    internal Label ProgressText = null!;
    internal Slider Bar = null!;

    public void Init(string name, EntityUnitCardCampType army, int rankTier, int percent)
    {
        (NameText.Text, ArmyIcon.Sprite, RankIcon.Sprite) = (name, Icons.Army(army), Icons.Rank(rankTier));
        RefreshProgress(percent);
    }

    public void RefreshProgress(int percent)
    {
        // Only the text is capped here: 130 reads 100%, while the bar receives 1.3.
        ProgressText.Text = $"{Math.Min(percent, 100)}%";
        Bar.Value = percent / 100f;
    }
}
