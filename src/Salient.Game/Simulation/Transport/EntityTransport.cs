namespace Salient.Game.Simulation;

/// <summary>
/// A transport's passenger bay. A passenger is only a data record: boarding ends a unit's life and leaving starts a new one.
/// </summary>
public sealed class EntityTransport : Component
{
    /// <summary>When false, nobody can get out.</summary>
    public bool IsCreare = true;

    /// <summary>The object whose tagged children show the seats taken.</summary>
    public SceneObject? tpTF;

    readonly List<EntityData> unitList = [];
    List<SceneObject> tpList = [];
    EntityBase entity = null!;
    int passengersLeft;

    public int Number => unitList.Count;

    /// <summary>A driver and one man for each weapon.</summary>
    public int Crew => entity.EABs.Length + 1;

    public void Init(EntityBase transport)
    {
        entity = transport;
        tpList = tpTF is null ? [] : UnitTags.FindAll(tpTF, UnitTags.Seat);
        ClearTransport();
    }

    /// <summary>Adds a full load of one kind of unit.</summary>
    public void AddTransports(string unitId)
    {
        for (var added = 0; added < entity.DataAdd; added++)
        {
            AddTransport(unitId);
        }
    }

    public void AddTransport(string unitId)
    {
        unitList.Add(EntitySystem.GetUnitData(unitId));
        RefreshTP();
    }

    public void AddTransport(EntityBase passenger)
    {
        unitList.Add(passenger.Data);
        passenger.Recycle(leaveWreck: false);
        RefreshTP();
    }

    /// <summary>Lets out those beyond the crew or, when there are none, everybody.</summary>
    public void UnLoadTransport() => UnloadDownTo(Number > Crew ? Crew : 0);

    /// <summary>Lets out only those beyond the crew.</summary>
    public void UnLoadTransportAtt() => UnloadDownTo(Crew);

    /// <summary>Drops everybody without making units of them.</summary>
    public void ClearTransport()
    {
        unitList.Clear();
        passengersLeft = 0;
        RefreshTP();
    }

    void UnloadDownTo(int staying)
    {
        while (IsCreare && Number > staying)
        {
            RemoveTransport(Number - 1);
        }
    }

    void RemoveTransport(int index)
    {
        var record = unitList[index];
        unitList.RemoveAt(index);
        var passenger = EntitySystem.CreateEntity(NextUid(), record.ID, Position, Vector3.Zero, entity.CampType, entity.IsAI, false);
        passenger.InitData(record);
        passenger.SetViewFlag(entity.IscView);
        RefreshTP();
    }

    // The machines of a room unload by themselves and their uid counters differ, so there the transport names its passengers.
    string NextUid() => GameControl.IscGameNet ? $"{entity.UID}.{++passengersLeft}" : UnitBase.GetUnitIndex();

    void RefreshTP()
    {
        for (var seat = 0; seat < tpList.Count; seat++)
        {
            tpList[seat].SetActive(seat < Number);
        }
    }
}
