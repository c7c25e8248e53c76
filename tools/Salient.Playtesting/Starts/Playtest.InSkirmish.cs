namespace Salient.Playtesting;

public sealed partial class Playtest
{
    /// <summary>Goes from the main menu into a skirmish by mouse, with the room's default slots, and waits for the HUD.</summary>
    public Playtest StartSkirmish(string? mapName = null)
    {
        Click("遭遇战");
        if (mapName is not null)
        {
            Choose("Map", mapName);
        }

        return Click("开始战斗").WaitForBattle().WaitForCards();
    }

    /// <summary>Opens a drop-down and clicks one of its options.</summary>
    public Playtest Choose(string dropdown, string option) => Click(dropdown).Click(option);
}
