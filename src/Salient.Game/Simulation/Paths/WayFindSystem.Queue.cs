/*
 * Carries a unit's route request from the order to the march. WayFinding puts the unit in
 * WFWaitList, ClickWFWait moves it to WFNowList with a PathSearch, and EachFrame advances the
 * searches and passes found routes to UnitSystem.OrderUnitMove. Two flags on the unit mirror the
 * lists and must change with them: IsWayFingPoint while it waits, IscWayfind while its search
 * runs.
 */
namespace Salient.Game.Simulation;

// Requests wait in line and a few searches run at a time, so that ordering a whole army never stalls a frame.
public sealed partial class WayFindSystem
{
    public const int MaxSearches = 12;

    private readonly List<UnitRef> WFWaitList = [];
    private readonly List<RunningSearch> WFNowList = [];
    private readonly List<RunningSearch> finished = [];
    private readonly Stack<PathSearch> spareSearches = [];

    /// <summary>Asks for a route. A unit that already waits keeps its place; a search under way for it is given up.</summary>
    public static void WayFinding(EntityBase unit, Vector3 destination)
    {
        if (unit.Type == EntityType.Build)
        {
            return;
        }

        Instance.StopSearchOf(unit);
        // Read only when the search begins, so a unit ordered again while waiting is routed to its
        // latest destination.
        unit.WayFingPoint = destination.Flat;
        if (!unit.IsWayFingPoint)
        {
            unit.IsWayFingPoint = true;
            Instance.WFWaitList.Add(unit);
        }

        Instance.ClickWFWait();
    }

    /// <summary>Withdraws the unit's request, so that no route arrives after a later order.</summary>
    public static void CancelSearch(EntityBase unit)
    {
        Instance.StopSearchOf(unit);
        if (unit.IsWayFingPoint)
        {
            unit.IsWayFingPoint = false;
            Instance.WFWaitList.Remove(unit);
        }
    }

    protected override void EachFrame()
    {
        foreach (RunningSearch entry in WFNowList)
        {
            entry.Search.Advance();
            if (entry.Search.State is PathSearchState.Found or PathSearchState.Failed || entry.Unit.Unit is null)
            {
                // Collected first, because Release removes from WFNowList and would break this
                // enumeration.
                finished.Add(entry);
            }
        }

        foreach (RunningSearch entry in finished)
        {
            HandOver(entry);
        }

        finished.Clear();
        ClickWFWait();
    }

    private void HandOver(RunningSearch entry)
    {
        // Release comes first so that failed searches and vanished units also free their slot. It
        // returns false for an entry withdrawn earlier in the same pass, whose route is then
        // dropped.
        if (Release(entry) && entry.Search.State == PathSearchState.Found && entry.Unit.TryGet(out EntityBase? unit))
        {
            UnitSystem.OrderUnitMove(unit, entry.Search.Route);
        }
    }

    /// <summary>Starts waiting searches while there is room for them.</summary>
    private void ClickWFWait()
    {
        // With 12 running and 3 waiting nothing starts; once two finish, the first two in line do.
        while (WFWaitList.Count > 0 && WFNowList.Count < MaxSearches)
        {
            EntityBase? unit = WFWaitList[0].Unit;
            WFWaitList.RemoveAt(0);
            if (unit is null)
            {
                // A unit that is gone leaves the line without using up a slot.
                continue;
            }

            unit.IsWayFingPoint = false;
            unit.IscWayfind = true;
            PathSearch search = spareSearches.TryPop(out PathSearch? spare) ? spare : new PathSearch(grid);
            search.Begin(unit.Position, unit.WayFingPoint, WalkGrid.ObstacleClass(unit.DataHPMax));
            WFNowList.Add(new RunningSearch(unit, search));
        }
    }

    private void StopSearchOf(EntityBase unit)
    {
        // Runs backwards because Release shortens the list.
        for (int i = WFNowList.Count - 1; i >= 0; i--)
        {
            if (WFNowList[i].Unit.Unit == unit)
            {
                Release(WFNowList[i]);
            }
        }
    }

    private bool Release(RunningSearch entry)
    {
        if (!WFNowList.Remove(entry))
        {
            return false;
        }

        spareSearches.Push(entry.Search);
        entry.Unit.Unit?.IscWayfind = false;
        return true;
    }

    private void DropAllRequests()
    {
        WFWaitList.ForEach(request => request.Unit?.IsWayFingPoint = false);
        WFNowList.ForEach(entry => entry.Unit.Unit?.IscWayfind = false);
        WFWaitList.Clear();
        WFNowList.Clear();
        // Spare searches were built with the current grid, which InitMap replaces right after this
        // call, so they cannot be reused.
        spareSearches.Clear();
    }

    private readonly record struct RunningSearch(UnitRef Unit, PathSearch Search);
}
