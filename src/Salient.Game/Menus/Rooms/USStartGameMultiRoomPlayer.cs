namespace Salient.Game.Menus;

/// <summary>The room: its players, the host's settings, the deck, and the button that gets ready or starts.</summary>
public sealed class USStartGameMultiRoomPlayer : MenuForm
{
    internal static readonly int[] Populations = [RoomSides.UsualPopulation, 50, 10];

    private const int SettingCount = 3;
    private const int PopulationSetting = 2;

    private static readonly string[] TextsBeforeSettings = ["波兰郊外（1v1）", "标准", "10人口"];

    /// <summary>Map, resources and population: the host's choices, and what a guest sees of them.</summary>
    internal readonly Dropdown[] DropMapSets = new Dropdown[SettingCount];
    internal readonly Label[] TextMapSets = new Label[SettingCount];
    internal Widget HostSettings = null!;
    internal Widget GuestSettings = null!;
    internal Widget UserControlTF = null!;
    internal Button StartButton = null!;
    internal DeckPreview Deck = null!;

    public static void OnExitRoom()
    {
        UIControlGameMenu.ServerSetState(NetProtBRoomType.Quit, "0");
        UIControlGameMenu.LeaveRoom();
    }

    public override void OnClose() => OnExitRoom();

    public override void Init()
    {
        Deck.InitUnitCardGroup(0);
        foreach (var (label, text) in TextMapSets.Zip(TextsBeforeSettings))
        {
            label.Text = text;
        }

        RefreshRoomState();
    }

    /// <summary>Shows the controls of the host or of a guest. The settings stay as they are.</summary>
    public void RefreshRoomState()
    {
        bool isHost = GameControl.GameState == GameControlState.MultiMain;
        (HostSettings.Visible, GuestSettings.Visible) = (isHost, !isHost);
        StartButton.Caption!.Text = isHost ? "开始游戏" : "准备游戏";
    }

    /// <summary>Takes the room's settings into the host's choices too, for a guest becomes the host when the host leaves.</summary>
    public void RefreshRoomMapSet(string settings)
    {
        foreach (var (part, choice, label) in settings.Split(',', StringSplitOptions.RemoveEmptyEntries).Zip(DropMapSets, TextMapSets))
        {
            if (uint.TryParse(part, out uint position) && position < choice.Options.Count)
            {
                choice.SetSilently((int)position);
                label.Text = choice.Choice;
            }
        }

        RoomSides.Population = Populations[DropMapSets[PopulationSetting].Value];
    }

    public void ServerRefreshRoomState() =>
        UIControlGameMenu.ServerRefreshRoomState(string.Join(',', DropMapSets.Select(choice => choice.Value)));

    protected override void WhenCreated()
    {
        base.WhenCreated();
        StartButton.Clicked = UIControlGameMenu.Instance.ServerStartGame;
        foreach (var choice in DropMapSets)
        {
            choice.Changed = _ => ServerRefreshRoomState();
        }
    }
}
