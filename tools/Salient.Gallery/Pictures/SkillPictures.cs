/*
 * Opens a fresh backdrop for each entry of Moments, starts that entry's skill at the middle of the
 * field and pictures it after the given seconds. Strikes first get a column of enemy units to hit;
 * the paratroop skill gets none. A separate set shows the developer console.
 */
namespace Salient.Gallery.Pictures;

/// <summary>The commanders' skills at work, and the developer console.</summary>
internal static class SkillPictures
{
    private const string Paratroops = "ID3013";

    private static readonly Vector3 Middle = TestCardBattle.Field;
    private static readonly string[] Column = ["ID2101", "ID2001", "ID2002", "ID2115", "ID2001", "ID2003", "ID2102"];

    /// <summary>
    /// Seconds run from OrderStart to the picture. The paratroop skill is listed twice to show two
    /// stages, at 3.3 and 5.3 seconds.
    /// </summary>
    private static readonly (string Name, string Skill, float Seconds, Backdrop Backdrop)[] Moments =
    [
        ("placing", "ID2021", 0, Backdrop.Riverside),
        ("strafing", "ID3011", 2.5f, Backdrop.Oasis),
        ("dive-bombing", "ID1011", 2.62f, Backdrop.Village),
        ("carpet-bombing", "ID4011", 2.75f, Backdrop.Railway),
        ("barrage", "ID2011", 4.1f, Backdrop.Manor),
        ("transport", Paratroops, 3.3f, Backdrop.Farmland),
        ("parachutes", Paratroops, 5.3f, Backdrop.Crossroads),
    ];

    [Pictures]
    private static void Skills(Album album)
    {
        foreach ((string name, string id, float seconds, Backdrop backdrop) in Moments)
        {
            using Playtest game = backdrop.Open();
            if (id != Paratroops)
            {
                PlaceColumn();
            }

            CombatSkillBase skill = EntitySystem.CreateSKill(id, Middle, new Vector3(0, 70, 0), PlayerControl.ControlCamp);
            skill.OrderStart();
            album.Add($"skills/{name}", game.Wait(seconds));
        }
    }

    [Pictures]
    private static void DeveloperConsole(Album album)
    {
        using Playtest game = Backdrop.Village.Open();
        game.Press(Key.V).Click("敌方步兵").Click("执行").Fill("输入命令，回车执行", "move 999 screen").Click("执行");
        album.Add("battle/console", game.Step(2));
    }

    /// <summary>Something for a strike to hit.</summary>
    private static void PlaceColumn()
    {
        foreach ((int i, string id) in Column.Index())
        {
            // Units advance along a slant, and odd ones step 3 aside: index 0 stands at (-7, -4),
            // index 1 at (-4.8, -0.2), index 2 at (-2.6, -2.4).
            EntityBase unit = TestClassicBattle.Place(id, i * 2.2f - 7, i * 0.8f - 4 + i % 2 * 3, EntityCampType.Player2);
            // 250 is 180 more than the 70 handed to the skill.
            unit.SceneObject.Euler = new(0, 250, 0);
        }
    }
}
