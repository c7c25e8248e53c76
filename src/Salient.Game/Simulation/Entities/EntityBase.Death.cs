/*
 * Ends a unit's life and parks its object for reuse. ServerHurt calls OrderDie when health runs
 * out; that raises EventDie, sets off any blast and calls Recycle, which resets state, recycles
 * the weapons and returns the object to the pool. Calling Recycle directly skips the event and the
 * blast.
 */
namespace Salient.Game.Simulation;

// The end of a life, by death or by boarding, and the way back into the pool.
public partial class EntityBase
{
    const float DeathBlastRadius = 1.5f;

    static readonly Vector3 ParkingPlace = new(-100, -100, 0);

    /// <summary>Raised when the unit dies, before it is recycled. Listeners last for one life.</summary>
    public event Action? EventDie;

    /// <summary>Ends this life and hands the object back to the pool.</summary>
    public void Recycle(bool leaveWreck = true)
    {
        // Keeps a second call from pushing the same object into the pool twice.
        if (IsRecycled)
        {
            return;
        }

        RecycleData();
        foreach (var weapon in EABs)
        {
            weapon.Recycle();
        }

        if (leaveWreck)
        {
            // Must precede RecycleMod, which moves the unit to ParkingPlace; the death effect
            // reads its position and rotation.
            RecycleFX();
        }

        RecycleMod();
    }

    void OrderDie()
    {
        EventDie?.Invoke();
        var blast = CombatSystem.GetKJSofDieB(CampType);
        if (blast > 0)
        {
            ShowDeathCry();
            BulletSystem.PlayFX(CombatFxType.HitBarrier, "B2", Position);
            // Runs before Recycle for the same reason: the blast is centred on where the unit
            // died.
            UnitSystem.OrderAOEAttack(Position, blast, DeathBlastRadius, CampType);
        }

        AudioSystem.PlayVoiceCallOutsOfDeath(this);
        Recycle();
    }

    void RecycleData()
    {
        FinishBuildAnim();
        SetDirectControl(false);
        OrderMoveStop();
        ClearObstacle();
        RefreshChoose(false);
        ET?.ClearTransport();
        EventVSMove = null;
        EventDie = null;
        ASType = EntityAttackShortcutType.None;
        animState = EntityAnimStateType.Idle;
        moveSpeedAdd = 0;
        moveLineDueTick = 0;
        timerCure = 0;

        // With IsControl off, OrderHurt and OrderVS ignore the parked unit.
        IsControl = IsPref = IsAI = IscKG = false;
        IscRotate = IscWayfind = IsWayFingPoint = IscAttack = false;
        IscFreeze = IscCure = IscStand = IscBuild = IscView = IscPB = false;
    }

    void RecycleFX()
    {
        EntitySystem.GetDie(Data.IDDieMod, Type).Require<EntityDie>().Init(this);
        BulletSystem.PlayFX(CombatFxType.Die, Data.IDDieFX, TargetPoint, SceneObject.Rotation);
    }

    void RecycleMod()
    {
        UISystem.PushHP(this);
        UISystem.PushUSProgress(this);
        UISystem.PushMinMapItem(this);
        IsRecycled = true;
        Life = ++livesStarted;
        UnitSystem.RemoveCamp(this);
        SetUnitState(ParkingPlace, Vector3.Zero);
        // Comes last, since a pooled object can be handed out for a new life.
        EntitySystem.PushUnit(ID, SceneObject);
    }
}
