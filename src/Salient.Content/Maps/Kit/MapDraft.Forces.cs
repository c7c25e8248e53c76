using Salient.Content.Scenery;

namespace Salient.Content.Maps;

// Camps, their units, and the things they fight over.
public sealed partial class MapDraft
{
    private const float BaseClearance = 6;
    private const float SpawnAhead = 7;
    private const float RallyAhead = 14;
    private const float UnitSpacing = 2;

    /// <summary>The camera stands this far south of the middle of its view.</summary>
    private const float CameraSetback = 11;

    /// <summary>The map entry for a unit, not yet part of any map.</summary>
    public static MapObject Entry(string unitId, int camp, Spot at, float yaw = 0, string uid = "", bool roams = false) =>
        new(USMapEidtToolPageType.Unit, Tsv.Load("UnitData")[unitId].Int("Type"), unitId)
        {
            Point = Rounded(at),
            Rotate = new(0, Angles.Wrap(MathF.Round(yaw)), 0),
            Adds = [uid, roams ? "1" : "0", $"{camp}", "0"],
        };

    /// <summary>
    /// Adds the next camp, numbered from 1, with its base (the army's headquarters unless another building is named), and with its
    /// spawn point, rally point and camera ahead of that. The base's uid is "HQ" and the camp's number. The first camp is the player's.
    /// </summary>
    public MapPlayer Camp(int team, EntityUnitCardCampType army, Spot at, float facing, string? baseId = null)
    {
        var number = File.Sides.Players.Count + 1;
        var (spawn, rally) = (at.Offset(0, SpawnAhead, facing), at.Offset(0, RallyAhead, facing));
        var player = new MapPlayer(number)
        {
            Team = team,
            Army = (int)army,
            BaseUid = $"HQ{number}",
            Start = Rounded(spawn),
            End = Rounded(rally),
            View = Rounded(spawn.Offset(0, -CameraSetback)),
        };
        File.Sides.Players.Add(player);
        Trample(at, 1);
        Unit(baseId ?? $"ID{(int)army}200", player, at, facing, player.BaseUid);
        KeepClear(at, BaseClearance);
        Lane(7, at, rally);
        return player;
    }

    /// <summary>Starts a camp's camera with this place, rather than its spawn point, in the middle of the view.</summary>
    public void OpenOn(MapPlayer camp, Spot middle) => camp.View = Rounded(middle.Offset(0, -CameraSetback));

    /// <summary>One unit. It holds its ground unless it <paramref name="roams"/> under the computer's orders.</summary>
    public MapObject Unit(string unitId, MapPlayer camp, Spot at, float yaw = 0, string uid = "", bool roams = false)
    {
        var entry = Add(Entry(unitId, camp.Camp, at, yaw, uid, roams));
        var onFoot = entry.PageIndex == (int)EntityType.Walk;
        land.Claim(at, onFoot ? 1.2f : 3, onFoot ? Use.Field : Use.Way);
        return entry;
    }

    /// <summary>Soldiers shoulder to shoulder in a loose line.</summary>
    public void Squad(MapPlayer camp, Spot centre, float yaw, params string[] unitIds)
    {
        foreach (var (i, unitId) in unitIds.Index())
        {
            Unit(unitId, camp, centre.Offset((i - (unitIds.Length - 1) / 2f) * UnitSpacing, Between(-0.4f, 0.4f), yaw), yaw);
        }
    }

    /// <summary>One of the flags of <see cref="Prizes"/>, with open ground round it; without a level it pays what the piece pays.</summary>
    public void Flag(Piece point, Spot at, ResLevelType? level = null)
    {
        var entry = Place(point, at);
        entry.Adds = level is null ? entry.Adds : [entry.Adds[0], $"{(int)level}", "", ""];
        KeepClear(at, ResourcePoint.Radius + 0.5f);
    }

    /// <summary>One of the boxes of <see cref="Prizes"/> at each place, with room to walk up to it.</summary>
    public void Supplies(Piece box, params Spot[] places)
    {
        foreach (var at in places)
        {
            Place(box, at, Between(0, 360));
            KeepClear(at, 3);
        }
    }

    /// <summary>Mines in a staggered row. With a victim they hurt only that camp's team, though anyone sets them off.</summary>
    public void Minefield(Piece mine, Spot from, Spot to, MapPlayer? victim = null, float spacing = 4)
    {
        var route = new Route(from, to);
        foreach (var (i, distance) in route.Stations(spacing).Index())
        {
            var entry = Place(mine, route.Beside(distance, i % 2 == 0 ? 1 : -1), Between(0, 360));
            entry.Adds = [entry.Adds[0], entry.Adds[1], $"{victim?.Camp ?? 0}", entry.Adds[3]];
        }
    }

    /// <summary>One of <see cref="Strikes"/>, called by a camp at a second of the battle.</summary>
    public void Strike(Piece strike, MapPlayer caller, Spot at, int second, float yaw = 0) =>
        Add(Entry(strike, at, yaw)).Adds = [$"{second}", $"{caller.Camp}", "", ""];
}
