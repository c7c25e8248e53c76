/*
 * Shows the facts of the event picked on the map and passes on the player's decision to set out.
 * Init fills the box and arms the button with the caller's action; Clear brings back the hint and
 * disarms it. The control calls Clear once an event has been applied.
 */
using Field = Salient.Game.Campaign.USWarRoadThemeEventDataType;
using Kind = Salient.Game.Campaign.USWarRoadThemeEventType;

namespace Salient.Game.Campaign;

/// <summary>The box beside the map that describes the picked event and confirms it.</summary>
public sealed class USWarRoadInfo : Component
{
    /// <summary>As many as the box can show.</summary>
    private const int MostStars = 10;

    internal Widget Hint = null!;
    internal Widget Facts = null!;
    internal Image Picture = null!;
    internal Label NameText = null!;
    internal Label KindText = null!;
    internal Label LevelText = null!;
    internal Label StoryText = null!;
    internal Button ButtonStartGame = null!;

    /// <summary>
    /// A count of 3 gives three stars and 14 gives ten. Zero or less reads as unknown, which is
    /// also how an event without a level appears.
    /// </summary>
    public static string GetStars(int count) => count > 0 ? new string('★', Math.Min(count, MostStars)) : "未知";

    public void Init(WarRoadEventData shown, Action onClick)
    {
        (Hint.Visible, Facts.Visible) = (false, true);
        Picture.Sprite = EventLook.Of(shown.Kind).Picture;
        NameText.Text = $"名称：{shown.Name}";
        KindText.Text = $"类型：{(shown.Kind == Kind.Combat ? "战斗" : "事件")}";
        LevelText.Text = $"难度：{GetStars(shown.Whole(Field.Level) ?? 0)}";
        StoryText.Text = $"耗费天数：{shown.GetData(Field.Time)}\n\n描述：{shown.Info}\n";
        ButtonStartGame.Interactable = true;
        // Disabled before the action runs, so one pick can be confirmed only once. Init arms it
        // again for the next pick.
        ButtonStartGame.Clicked = () =>
        {
            ButtonStartGame.Interactable = false;
            onClick();
        };
    }

    public void Clear()
    {
        (Hint.Visible, Facts.Visible) = (true, false);
        (ButtonStartGame.Interactable, ButtonStartGame.Clicked) = (false, null);
    }
}
