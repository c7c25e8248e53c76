namespace Salient.Gallery.Pictures;

/// <summary>The commanders' skills at work, and the developer console.</summary>
internal static class SkillPictures
{
    private static readonly Vector3 Middle = new(50, 0, 50);

    private static readonly (string Name, string Skill, float Seconds)[] Moments =
    [
        ("placing", "ID2021", 0),
        ("strafing", "ID3011", 2.5f),
        ("dive-bombing", "ID1011", 2.62f),
        ("carpet-bombing", "ID4011", 2.75f),
        ("barrage", "ID2011", 4.1f),
        ("transport", "ID3013", 3.3f),
        ("parachutes", "ID3013", 5.3f),
    ];

    [Pictures]
    private static void Skills(Album album)
    {
        foreach ((string name, string id, float seconds) in Moments)
        {
            using Playtest game = QuietField();
            CombatSkillBase skill = EntitySystem.CreateSKill(id, Middle, new Vector3(0, 70, 0), PlayerControl.ControlCamp);
            skill.OrderStart();
            album.Add($"skills/{name}", game.Wait(seconds));
        }
    }

    [Pictures]
    private static void DeveloperConsole(Album album)
    {
        using Playtest game = QuietField();
        game.Press(Key.V).Click("敌方步兵").Click("执行").Fill("输入命令，回车执行", "move 999 screen").Click("执行");
        album.Add("battle/console", game.Step(2));
    }

    private static Playtest QuietField() =>
        new TestSkirmish(new(EntityUnitCardCampType.Usa, Level: 1), new(EntityUnitCardCampType.Gem, Level: 0)).Start();
}
