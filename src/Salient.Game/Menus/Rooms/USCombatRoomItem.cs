/*
 * Shows one room's number, name and state, and sends a join request for that number when its
 * button is clicked.
 */
namespace Salient.Game.Menus;

/// <summary>A row of the room list.</summary>
public sealed class USCombatRoomItem : Component
{
    public const string Path = "CombatRoom/USCombatRoomItem";

    internal Label UserIndex = null!;
    internal Label UserName = null!;
    internal Image UserState = null!;
    internal Button JoinButton = null!;

    public USCombatRoomItem Init(int index, string name, bool state)
    {
        UserIndex.Text = $"房间号：{index}";
        UserName.Text = name;
        UserState.Color = state ? Theme.Good : Theme.Bad;
        // Assigned anew on each Init, because rows are reused and the button must join the room
        // now shown.
        JoinButton.Clicked = () => USStartGameMultiRoom.Join(index);
        return this;
    }
}
