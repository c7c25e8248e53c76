namespace Salient.Playtesting;

public sealed partial class Playtest
{
    /// <summary>In the level at a position of the campaign, with all earlier ones passed and the cards in view.</summary>
    public static Playtest InLevel(int position, int seed = 1) =>
        Launch(new PlaytestSetup { Prepare = SavedGames.WithLevelsPassed(position), Seed = seed }).ToMainMenu().StartLevel(position);

    /// <summary>Goes from the main menu into a level by mouse, and waits for the opening banner to go.</summary>
    public Playtest StartLevel(int position) => ChooseLevel(position).Click("开始战斗").WaitForBattle().WaitForCards();

    /// <summary>Opens the level select from the main menu, and clicks a level's section and then the level.</summary>
    public Playtest ChooseLevel(int position)
    {
        var level = EntitySystem.GetLevelRTTRefer(EntitySystem.GetLevelRTTDataStr()[position]);
        var section = EntitySystem.Table(TableName.SectionRTTData)[level.GetData(GameLevenDataRttType.Section)];
        Click("战役");
        if (Shows("有可装备的卡片！"))
        {
            Click("不要");
        }

        return Click(section.GetData(GameSectionDataType.Name)).Click(level.GetData(GameLevenDataRttType.Name));
    }

    public Playtest WaitForCards() =>
        Step(2).WaitUntil(() => USControlStateSystem.LayerType == USControlStateSystem.HomeLayer, seconds: 30);
}
