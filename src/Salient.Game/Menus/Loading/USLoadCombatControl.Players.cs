using Slot = Salient.Game.Simulation.USStartGamePVERoomItemType;

namespace Salient.Game.Menus;

// The rows of the players, and the deck of the one that was clicked.
public sealed partial class USLoadCombatControl
{
    private const int PointsPerTier = 1000;
    private const int NoPlayer = 0;
    private const float FastestPace = 1.5f;

    /// <summary>The lists of the player's team and of all the others; null on the plain screen.</summary>
    internal (Widget Allies, Widget Opponents)? Sides;
    internal Widget Deck = null!;

    /// <summary>A computer's row runs ahead of the real progress at its own pace, as if it loaded alongside.</summary>
    private readonly List<(USLoadCombatUserItem Row, float Pace)> rows = [];
    private readonly List<USStartGameUnitCardItem> tiles = [];

    private static string[] OwnDeck => [.. EntitySystem.UnitCardList.Select(card => card.ID)];

    /// <summary>The computer level that matches a player's rank points.</summary>
    public static int GetLevel(int rankPoints) => rankPoints switch
    {
        < 1000 => 2,
        < 3000 => 3,
        < 4000 => 4,
        < 6000 => 5,
        _ => 6,
    };

    /// <summary>The rank that a computer player is shown with: about the player's own.</summary>
    private static int TierOf(int level, int rankPoints)
    {
        int tier = rankPoints / PointsPerTier;
        if (level != GetLevel(rankPoints))
        {
            return rankPoints < 7000 ? tier + 1 : tier;
        }

        return rankPoints >= 2000 ? Rng.Range(tier - 1, tier + 1) : tier;
    }

    private void RefreshUserList()
    {
        if (MapSystem.SceneType == LoadSceneType.PVP)
        {
            ListRoomPlayers();
        }
        else
        {
            ListSlots();
        }

        rows.FirstOrDefault().Row?.Button.Clicked?.Invoke();
    }

    private void ListSlots()
    {
        int points = ServerSystem.GetUserOfRank();
        var slots = GlobalSystem.PVERoomDataPack;
        foreach (var slot in slots.Where(slot => slot.GetData(Slot.Level).Length > 0 && slot.GetDataInt(Slot.Level) != NoPlayer))
        {
            var army = (EntityUnitCardCampType)slot.GetDataInt(Slot.Camp);
            int deck = slot.GetDataInt(Slot.CampIndex);
            string name = army < 0 ? "雇佣连" : EntitySystem.GetPVPCardGroupRefer(army, deck).GetData("Name");
            bool isAlly = slot.GetDataInt(Slot.Team) == slots[0].GetDataInt(Slot.Team);
            AddRow(isAlly, army < 0 ? OwnDeck : EntitySystem.GetPVPUnitCardGroup(army, deck))
                .Init(name, army, TierOf(slot.GetDataInt(Slot.Level), points), 100);
        }

        if (GlobalSystem.CombatPvpType == GamePVPType.Rank)
        {
            rows.FirstOrDefault().Row?.Init(ServerSystem.GetUserName(), GlobalSystem.CombatCampType, points / PointsPerTier, 0);
        }
    }

    // Only one's own deck is known.
    private void ListRoomPlayers()
    {
        var players = RoomPlayer.ParseList(MapSystem.UserListString);
        int? ownTeam = (players.Find(player => player.Uid == ServerSystem.GetUserID()) ?? players.FirstOrDefault())?.Team;
        foreach (var player in players)
        {
            AddRow(player.Team == ownTeam, OwnDeck).Init(player.Name, EntityUnitCardCampType.All, player.Tier, 0);
        }
    }

    private USLoadCombatUserItem AddRow(bool isAlly, string[] deck)
    {
        var row = UISystem.GetUI<USLoadCombatUserItem>(USLoadCombatUserItem.Path, isAlly ? Sides!.Value.Allies : Sides!.Value.Opponents);
        rows.Add((row, rows.Count == 0 ? 1 : Rng.Range(1, FastestPace)));
        row.Button.Clicked = () =>
        {
            rows.ForEach(other => other.Row.Button.Selected = other.Row == row);
            UISystem.PushAll(tiles, USStartGameUnitCardItem.Path);
            tiles.AddRange(deck.Select(id => USStartGameUnitCardItem.Create(Deck).Init(id)));
        };
        return row;
    }

    private void ShowRoomProgress(string text)
    {
        foreach (var (entry, (row, _)) in text.Split(';', StringSplitOptions.RemoveEmptyEntries).Zip(rows))
        {
            if (entry.Split(',', StringSplitOptions.RemoveEmptyEntries) is [_, var number, ..] && int.TryParse(number, out int percent))
            {
                row.RefreshProgress(percent);
            }
        }

        ProgressBar.Value = rows.Count > 0 ? rows.Min(each => each.Row.Bar.Value) : 0;
    }
}
