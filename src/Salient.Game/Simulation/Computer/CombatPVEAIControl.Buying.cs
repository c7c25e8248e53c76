/*
 * Makes one buying decision per call of Buy. DrawClass picks infantry, vehicle or building at
 * random, weighted by taste and shortage; TryToBuy then tests random rows against that class and
 * the funds, and hands buildings on to TryToBuild, which looks for a site near a resource point.
 * Both report whether the think is over, not whether something was bought. Costs come out of Res1
 * and Res2 through Pay.
 */
namespace Salient.Game.Simulation;

// What the computer buys: at most one unit a think, of a class drawn by its army's taste and by what it lacks.
public sealed partial class CombatPVEAIControl
{
    /// <summary>
    /// Limits both the rows drawn in one think and the probes for one building site.
    /// </summary>
    private const int Tries = 8;
    private const float NearestBuildingSite = 35;
    private const float SiteProbeHeight = 5;
    private const float SiteProbeLength = 200;

    /// <summary>The rows of the units that it may buy.</summary>
    private readonly List<DataPacket> dataPacklist = [];

    /// <summary>The army's taste for infantry, vehicles and buildings.</summary>
    private ReadOnlySpan<float> AICreateUnitValue => AICamp switch
    {
        EntityUnitCardCampType.Pol => [0.7f, 0.15f, 0.15f],
        EntityUnitCardCampType.Usa => [0.65f, 0.2f, 0.15f],
        _ => [0.6f, 0.3f, 0.1f],
    };

    private void Buy()
    {
        // An empty list has to stop here, because the loop below indexes into it.
        if (popMax < pop || dataPacklist.Count == 0)
        {
            return;
        }

        EntityType wanted = DrawClass();
        for (int i = 0; i < Tries; i++)
        {
            // Rows are drawn with replacement, so one may come up twice, and a think whose tries
            // all miss buys nothing.
            if (TryToBuy(dataPacklist[Rng.Range(0, dataPacklist.Count)], wanted))
            {
                return;
            }
        }
    }

    private EntityType DrawClass()
    {
        Span<int> counts = stackalloc int[AICreateUnitValue.Length];
        foreach (EntityBase unit in Units)
        {
            // As an unsigned number a negative type becomes huge, so this one comparison guards
            // both ends of the array.
            if (!unit.IscDie && (uint)unit.Type < counts.Length)
            {
                counts[(int)unit.Type]++;
            }
        }

        Span<float> weights = stackalloc float[counts.Length];
        float total = 0;
        for (int i = 0; i < weights.Length; i++)
        {
            // With the default taste and 5 infantry, 3 vehicles and 2 buildings, the weights are
            // 0.5 * 0.6 = 0.3, 0.7 * 0.3 = 0.21 and 0.8 * 0.1 = 0.08. A draw of 0.4 passes
            // infantry, leaves 0.1 and lands on vehicles.
            weights[i] = (1 - (float)counts[i] / Units.Count) * AICreateUnitValue[i];
            total += weights[i];
        }

        float draw = Rng.Range(0, total);
        for (int i = 0; i < weights.Length; i++)
        {
            // Caps a class at its share of the population limit: with a taste of 0.1 and a limit
            // of 50, a class that has six units is passed over.
            if (AICreateUnitValue[i] * popMax < counts[i])
            {
                continue;
            }

            if (draw < weights[i])
            {
                return (EntityType)i;
            }

            draw -= weights[i];
        }

        Log.Info($"权重比值错误！{draw}  当前选择阵营：{AICamp}");
        return EntityType.Walk;
    }

    /// <summary>Whether this think's buying is over.</summary>
    private bool TryToBuy(DataPacket row, EntityType wanted)
    {
        if ((EntityType)row.GetDataInt(EntityDataType.Type) != wanted || row.GetDataF(EntityDataType.EF) >= 1)
        {
            return false;
        }

        (int Command, int Oil) cost = CombatSystem.CostsOf(AICampType, row);
        // Returning false lets Buy draw again, so a cheaper row of the same class may still be
        // bought.
        if (Res1 < cost.Command || Res2 < cost.Oil)
        {
            return false;
        }

        string id = row.GetData(EntityDataType.ID);
        if (wanted == EntityType.Build)
        {
            return TryToBuild(id, cost);
        }

        TransferControl.SupportUnit(id, Scattered(TransferControl.GetCampTargetPoint(AICampType), BuildRange / 2), AICampType, true);
        Pay(cost);
        return true;
    }

    /// <summary>
    /// Returns true to end the think, even with nothing built because there are no resource points
    /// or no free site. False sends Buy on to another row.
    /// </summary>
    private bool TryToBuild(string id, (int Command, int Oil) cost)
    {
        IReadOnlyList<ResControl> points = CombatControl.ResList;
        if (points.Count == 0)
        {
            return true;
        }

        ResControl point = points[Rng.Range(0, points.Count)];
        if (Vector3.Distance(point.Position, Home) < NearestBuildingSite)
        {
            return false;
        }

        // Planning to build on ground that it does not hold costs the computer the price all the same.
        if (point.TeamType != UnitSystem.GetTeam(AICampType))
        {
            // The search goes on after paying, so one think can pay more than once. Funds are
            // checked again for each row: from 100 Command, two such rows at 40 leave 20, and a
            // third is refused.
            Pay(cost);
            return false;
        }

        if (GetRandomPointOfMain(point.Position, BuildRange / 2) is not { } site)
        {
            return true;
        }

        TransferControl.SupportUnit(id, site, Mathc.GetLookAtEuler(Home, site), AICampType, false, true);
        foreach (EntityBase engineer in Units.Where(unit => unit.Type != EntityType.Build && unit.DataSP != 0 && RepairsMachines(unit)))
        {
            ServerCombatSystem.OrderMove(engineer, site);
        }

        Pay(cost);
        return true;
    }

    private static Vector3? GetRandomPointOfMain(Vector3 centre, float reach)
    {
        // Units and static buildings are in the mask so that they stop the ray first; a spot
        // covered by one then fails the terrain test below.
        int mask = LayerEnum.Terrain.Mask() | LayerEnum.Entity.Mask() | LayerEnum.BuildStatic.Mask();
        for (int i = 0; i < Tries; i++)
        {
            var probe = new Ray(Scattered(centre, reach) + Vector3.Up * SiteProbeHeight, Vector3.Down);
            if (Physics.Raycast(probe, out RayHit hit, SiteProbeLength, mask)
                && hit.SceneObject.IsOn(LayerEnum.Terrain)
                && WayFindSystem.IsFreeGround(hit.Point))
            {
                return hit.Point;
            }
        }

        // No probe found free ground; TryToBuild then ends the think without paying.
        return null;
    }

    /// <summary>
    /// Does not check the funds itself; TryToBuy has compared both costs before any path leads
    /// here.
    /// </summary>
    private void Pay((int Command, int Oil) cost)
    {
        Res1 -= cost.Command;
        Res2 -= cost.Oil;
    }
}
