using Slot = Salient.Game.Simulation.USStartGamePVERoomItemType;

namespace Salient.Game.Menus;

// The rows of the players, and the deck of the one that was clicked.
public sealed partial class USLoadCombatControl
{
    private const int PointsPerTier = NetServerUser.PointsPerTier;
    private const int NoPlayer = 0;
    private const float FastestPace = 1.5f;

    /// <summary>The lists of the player's team and of all the others; null on the plain screen.</summary>
    internal (Widget Allies, Widget Opponents)? Sides;
    internal Widget Deck = null!;

    /// <summary>A computer's row runs ahead of the real progress at its own pace, as if it loaded alongside.</summary>
    private readonly List<(USLoadCombatUserItem Row, float Pace)> rows = [];
    private readonly List<USStartGameUnitCardItem> tiles = [];

    private static string[] OwnDeck => [.. EntitySystem.UnitCardList.Select(card => card.ID)];

    /// <summary>The rank that a row shows: about the player's own. Only a ranked player's own row shows that rank itself.</summary>
    private static int TierOf(int level, int rankPoints)
    {
        int tier = rankPoints / PointsPerTier;
        if (level != RankedSlots.GetLevel(rankPoints))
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
    }

    private void ListSlots()
    {
        int points = ServerSystem.GetUserOfRank();
        bool isRanked = GlobalSystem.CombatPvpType == GamePVPType.Rank;
        var slots = GlobalSystem.PVERoomDataPack
            .Where(slot => slot.GetData(Slot.Level).Length > 0 && slot.GetDataInt(Slot.Level) != NoPlayer).ToList();

        // A ranked player is in the first slot even when a computer assists there.
        var own = slots.Find(slot => slot.GetDataInt(Slot.Level) == SkirmishSlot.PlayerLevel) ?? slots.FirstOrDefault();
        foreach (var slot in slots)
        {
            var army = (EntityUnitCardCampType)slot.GetDataInt(Slot.Camp);
            int deck = slot.GetDataInt(Slot.CampIndex);
            bool usesOwnDeck = army < 0 || (slot == own && !isRanked);
            bool isAlly = slot.GetDataInt(Slot.Team) == own!.GetDataInt(Slot.Team);
            var row = AddRow(isAlly, usesOwnDeck ? OwnDeck : EntitySystem.GetPVPUnitCardGroup(army, deck), isChosen: slot == own);
            if (slot == own && isRanked)
            {
                // In a ranked match the player is shown with the rank itself, and with no progress yet.
                row.Init(ServerSystem.GetUserName(), army, points / PointsPerTier, 0);
            }
            else
            {
                // A skirmish names every row by its army's deck, the player's own as well.
                string name = army < 0 ? "雇佣连" : EntitySystem.GetPVPCardGroupRefer(army, deck).GetData("Name");
                row.Init(name, army, TierOf(slot.GetDataInt(Slot.Level), points), 100);
            }
        }
    }

    // Only one's own deck is known.
    private void ListRoomPlayers()
    {
        var players = RoomPlayer.ParseList(MapSystem.UserListString);
        var own = players.Find(player => player.Uid == ServerSystem.GetUserID()) ?? players.FirstOrDefault();
        foreach (var player in players)
        {
            AddRow(player.Team == own!.Team, OwnDeck, isChosen: player == own)
                .Init(player.Name, EntityUnitCardCampType.All, player.Tier, 0);
        }
    }

    private USLoadCombatUserItem AddRow(bool isAlly, string[] deck, bool isChosen)
    {
        var row = UISystem.GetUI<USLoadCombatUserItem>(USLoadCombatUserItem.Path, isAlly ? Sides!.Value.Allies : Sides!.Value.Opponents);
        rows.Add((row, rows.Count == 0 ? 1 : Rng.Range(1, FastestPace)));
        row.Button.Clicked = () =>
        {
            rows.ForEach(other => other.Row.Button.Selected = other.Row == row);
            UISystem.PushAll(tiles, USStartGameUnitCardItem.Path);
            tiles.AddRange(deck.Select(id => USStartGameUnitCardItem.Create(Deck).Init(id)));
        };
        if (isChosen)
        {
            row.Button.Clicked();
        }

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
