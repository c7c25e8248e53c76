/*
 * Pages through a unit's weapons in the pop-up, one at a time. The unit's space-separated weapon
 * ids are the pages, and weaponIndex with isWeaponEnd holds the place and direction. OnWeaponNext
 * moves the index unchecked, and RefreshIntroduceWeapon then settles direction and range before it
 * picks a description and fills the fixed lines.
 */
namespace Salient.Game.Menus;

// The card's pages: one for each weapon; a page without one tells what the unit heals and produces.
public sealed partial class USStartGameUnitCardIntroduce
{
    internal const int PageLines = 4;

    private const string Nothing = "无";

    internal readonly Label[] Lines = new Label[PageLines];
    internal Label PageTitle = null!;
    internal Button NextWeapon = null!;

    private int weaponIndex;

    /// <summary>The pages are walked to the last, then back to the first.</summary>
    private bool isWeaponEnd;

    public void OnWeaponNext()
    {
        weaponIndex += isWeaponEnd ? -1 : 1;
        RefreshIntroduceWeapon();
    }

    private void RefreshIntroduceWeapon()
    {
        string[] pages = unit.GetData(EntityDataType.Atts).Split(' ');
        // Must precede the clamp. With three pages the index goes 0, 1, 2, turns, keeps its
        // direction at 1 because that is above 0, and turns forward again at 0.
        isWeaponEnd = weaponIndex >= pages.Length - 1 || (isWeaponEnd && weaponIndex > 0);
        weaponIndex = Math.Clamp(weaponIndex, 0, pages.Length - 1);
        NextWeapon.Caption!.Text = isWeaponEnd ? "<<" : ">>";
        // An empty weapon field still splits into one empty page, so index 0 exists and leads to
        // the services.
        var (title, lines) = pages[weaponIndex] is "" or "0" ? DescribeServices() : DescribeWeapon(pages[weaponIndex], pages.Length);
        PageTitle.Text = title;
        for (int i = 0; i < PageLines; i++)
        {
            // Missing lines show the placeholder instead of text left from the previous page;
            // lines past PageLines are dropped.
            Lines[i].Text = lines.ElementAtOrDefault(i) ?? Nothing;
        }
    }

    private (string Title, List<string> Lines) DescribeWeapon(string id, int pageCount)
    {
        var weapon = EntitySystem.GetUnitDataAtt(id);
        // The filled mark is put among one fewer hollow ones: page 2 of 3 gives ◇◆◇.
        string marks = new string('◇', pageCount - 1).Insert(weaponIndex, "◆");
        float precision = Mathc.Round(weapon.GetDataF(EntityATTDataType.AttPres) * GlobalSystem.DataAttackPrecision, 1);
        return ($"{marks} {weapon.GetData(EntityATTDataType.Name)}[{weaponIndex + 1}/{pageCount}]",
        [
            $"穿甲数值：{weapon.GetData(EntityATTDataType.Atts)}\t\t弹药：{weapon.GetData(EntityATTDataType.AmmNumber)}发",
            $"攻击范围：{weapon.GetData(EntityATTDataType.AttRadio)}u\t\t精度：{precision}u",
            $"爆炸范围：{weapon.GetData(EntityATTDataType.AttHE)}u\t\t优先攻击：{Kinds[weapon.GetDataInt(EntityATTDataType.Type)]}",
            $"装弹时间：{weapon.GetData(EntityATTDataType.AmmTime)}秒",
        ]);
    }

    private (string Title, List<string> Lines) DescribeServices()
    {
        string title = Nothing;
        List<string> lines = [];
        // The pattern matches only a result that is not null, so a unit that heals nothing adds no
        // line.
        if (UnitServices.Healing(unit) is var (work, target, most))
        {
            title = work;
            lines.Add($"治疗类型：{target}\t\t最大数量 {most}");
        }

        foreach (var (isUnit, output, seconds) in UnitServices.Production(unit))
        {
            // Each product overwrites the title, so the last one names the page, even over a
            // healing title.
            title = isUnit ? "生产" : "资源";
            lines.Add($"{output}\t\t 生产时间 {seconds} 秒");
        }

        return (title, lines);
    }
}
