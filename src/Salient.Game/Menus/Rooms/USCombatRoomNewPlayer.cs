/*
 * Fills one player's row from a RoomPlayer and sends the player's own choices of camp and team to
 * the server. Init runs each time a row is taken for the user list, so it sets every part that
 * depends on the player. The State it keeps is what the lobby reads to decide whether the host may
 * start.
 */
namespace Salient.Game.Menus;

/// <summary>A player's row in the room. One's own row has the choices of camp and team.</summary>
public sealed class USCombatRoomNewPlayer : Component
{
    public const string Path = "CombatRoom/USCombatRoomNewPlayer";

    internal Image CampStripe = null!;
    internal Image UserLeven = null!;
    internal Label UserName = null!;
    internal Label UserLevenTxt = null!;
    internal Widget HostTag = null!;
    internal Image UserState = null!;
    internal Label UserStateTxt = null!;
    internal Widget OwnChoices = null!;
    internal Dropdown CampChoice = null!;
    internal Dropdown TeamChoice = null!;
    internal Widget OthersChoices = null!;
    internal Label CampText = null!;
    internal Label TeamText = null!;

    /// <summary>Whether the player is ready.</summary>
    public bool State { get; private set; }

    /// <summary>
    /// Camps are numbered for the reader from 1, so camp 0 is shown as 玩家1.
    /// </summary>
    public static string CampName(int camp) => $"玩家{camp + 1}";

    /// <summary>
    /// Teams get letters from A on, so team 2 is shown as 队伍C.
    /// </summary>
    public static string TeamName(int team) => $"队伍{(char)('A' + team)}";

    public static void OnSetCamp(int val) => UIControlGameMenu.ServerSetState(NetProtBRoomType.SetCamp, $"{val}");

    public static void OnSetTeam(int val) => UIControlGameMenu.ServerSetState(NetProtBRoomType.SetTeam, $"{val}");

    public USCombatRoomNewPlayer Init(RoomPlayer player, bool isSelf, bool isHost)
    {
        // Camp colours are looked up by the enum value, which is one above the row's camp.
        CampStripe.Color = Mathc.GetCampColor((EntityCampType)(player.Camp + 1));
        UserLeven.Sprite = Icons.Rank(player.Tier);
        UserName.Text = player.Name;
        UserLevenTxt.Text = player.Title;
        HostTag.Visible = isHost;

        State = player.IsReady;
        UserState.Color = State ? Theme.Good : Theme.Bad;
        (UserStateTxt.Text, UserStateTxt.Color) = State ? ("准备！", Theme.Good) : ("未准备", Theme.Text);

        (OwnChoices.Visible, OthersChoices.Visible) = (isSelf, !isSelf);
        // Set silently, or showing the server's values would run OnSetCamp and OnSetTeam and send
        // them straight back as new requests.
        CampChoice.SetSilently(player.Camp);
        TeamChoice.SetSilently(player.Team);
        CampText.Text = CampName(player.Camp);
        TeamText.Text = TeamName(player.Team);
        return this;
    }

    protected override void WhenCreated()
    {
        // The handlers are static and need nothing from the player, so they are set once and stay
        // valid when the row is reused.
        CampChoice.Changed = OnSetCamp;
        TeamChoice.Changed = OnSetTeam;
    }
}
