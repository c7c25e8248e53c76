/*
 * Draws a unit's weapons from a pool of bars that grows to the largest weapon count shown so far
 * and never shrinks. Bar i stands for weapon i of EABs.
 */
namespace Salient.Game.Hud;

/// <summary>One bar for each weapon of a unit: the rounds in its clip, or how far it has reloaded.</summary>
internal sealed class WeaponBars
{
    private static readonly Color Loaded = new(1, 0.5f, 0.5f);
    private static readonly Color Reloading = new(1, 1, 1, 0.5f);

    private readonly List<Image> WeaponCDList = [];

    public Widget Root { get; } = Ui.Row().Gap(4).Height(14);

    public void Show(EntityBase unit)
    {
        while (WeaponCDList.Count < unit.EABs.Length)
        {
            WeaponCDList.Add(Ui.Picture(Skins.Bar).Filled(FillDirection.Right));
            Root.Add(Ui.Picture(Skins.Well).Pad(2).Fill().Holding(WeaponCDList[^1]));
        }

        for (var index = 0; index < WeaponCDList.Count; index++)
        {
            var bar = WeaponCDList[index];
            // The parent is the well, so the frame goes with the fill. After a unit of 3 weapons,
            // one of 2 leaves the third well hidden.
            bar.Parent!.Visible = index < unit.EABs.Length;
            if (index < unit.EABs.Length)
            {
                var weapon = unit.EABs[index];
                bar.FillAmount = weapon.GetAttackAmmoHaveNow ? weapon.GetAttackAmmoR : weapon.GetAttackCD;
                // A weapon with no rounds ready still counts as loaded once its cooldown reaches
                // 1.
                bar.Color = weapon.GetAttackAmmoHaveNow || weapon.GetAttackCD >= 1 ? Loaded : Reloading;
            }
        }
    }
}
