/*
 * LateFrame counts time only while the game has started and calls Refresh about once a second.
 * Refresh walks the camps held by UnitSystem and sets the view flag of their units. For a camp
 * outside the player's team, GatherWatchersOf must first refill the shared watchers list, which
 * IsWatched then tests each unit against.
 */
using System.Runtime.InteropServices;

namespace Salient.Game.Simulation;

/// <summary>Decides once a second which units are seen: the player's team always, any other while another team has it in sight.</summary>
public sealed class ViewSystem : Singleton<ViewSystem>
{
    private const float PassSeconds = 1;

    private readonly List<(Vector2 Point, float SquaredRange)> watchers = [];
    private float timer;

    public void Refresh()
    {
        for (var camp = EntityCampType.Null; (int)camp < UnitSystem.PlayerNumber; camp++)
        {
            EntityTeamType team = UnitSystem.GetTeam(camp);
            bool isFriendly = team == PlayerControl.ControlCampTeam;
            // Units of a camp skipped here keep the flag they had. The gathering runs only for
            // camps that are not friendly, since friendly units are shown without a test.
            if (team == EntityTeamType.Null || (!isFriendly && !GatherWatchersOf(team)))
            {
                continue;
            }

            foreach (EntityBase unit in UnitSystem.GetUnits(camp))
            {
                unit.SetViewFlag(isFriendly || IsWatched(unit.Position.XZ));
            }
        }
    }

    protected override void LateFrame()
    {
        if (!GameControl.IscGameStart)
        {
            return;
        }

        timer += Time.Delta;
        if (timer > PassSeconds)
        {
            // Taking off one period instead of zeroing keeps the excess: a timer at 1.02 leaves
            // 0.02, so passes do not drift later.
            timer -= PassSeconds;
            Refresh();
        }
    }

    /// <summary>Collects the eyes of all other teams; false when the battle has no other team.</summary>
    private bool GatherWatchersOf(EntityTeamType team)
    {
        bool hasRival = false;
        watchers.Clear();
        for (var camp = EntityCampType.Player1; (int)camp < UnitSystem.PlayerNumber; camp++)
        {
            if (UnitSystem.GetTeam(camp) == team)
            {
                continue;
            }

            hasRival = true;
            foreach (EntityBase unit in UnitSystem.GetUnits(camp))
            {
                if (!unit.IscBuild)
                {
                    // The range is squared once here so that the test needs no root: a view of 30
                    // is stored as 900, and a unit exactly 30 away stays unseen.
                    watchers.Add((unit.Position.XZ, unit.DataView * unit.DataView));
                }
            }
        }

        return hasRival;
    }

    private bool IsWatched(Vector2 point)
    {
        foreach ((Vector2 eye, float squaredRange) in CollectionsMarshal.AsSpan(watchers))
        {
            if (Vector2.DistanceSquared(eye, point) < squaredRange)
            {
                return true;
            }
        }

        return false;
    }
}
