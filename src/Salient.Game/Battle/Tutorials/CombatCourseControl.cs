namespace Salient.Game.Battle;

/// <summary>A tutorial with live fire: enemy groups appear step by step, and a trainee that falls or changes kind is replaced.</summary>
public abstract class CombatCourseControl : CourseControl
{
    private const float FatalDamage = 9999;
    private const float RespawnSeconds = 1;
    private const float BoardHeight = 2;

    private string createId = "";
    private Vector3 startPoint;
    private Vector3 startRotate;

    /// <summary>The next trainee comes with a warning, since the last one was lost rather than exchanged.</summary>
    private bool isTip = true;

    public required EntityBase[] EnemyList { get; init; }

    public required EntityBase[] EnemyList2 { get; init; }

    public required EntityBase[] EnemyList3 { get; init; }

    public required EntityBase[] EnemyList4 { get; init; }

    protected static Step Defeat(params EntityBase[] group) => new(ReadingSeconds, () => AreDead(group));

    // Not IscDie: a unit that has yet to appear has no hit points either.
    protected static bool AreDead(params EntityBase[] group) => Array.TrueForAll(group, unit => unit.IsRecycled);

    protected static void Hide(IEnumerable<EntityBase> units)
    {
        foreach (var unit in units)
        {
            unit.SceneObject.SetActive(false);
        }
    }

    /// <summary>Brings a hidden unit into the battle, with some of its weapons silenced.</summary>
    protected static void Reveal(EntityBase unit, EntityAttackShortcutType heldFire = EntityAttackShortcutType.None)
    {
        unit.SceneObject.SetActive(true);
        unit.InitPre();
        unit.ASType = heldFire;
    }

    /// <summary>Reveals a group, and has the camera look at it and back at the trainee.</summary>
    protected void Present(EntityBase[] group, EntityAttackShortcutType heldFire = EntityAttackShortcutType.None)
    {
        Array.ForEach(group, unit => Reveal(unit, heldFire));
        LookAtEnemy(group[0]);
    }

    protected void LookAtEnemy(EntityBase enemy)
    {
        GlideTo(enemy.IsRecycled ? Entity.Position : enemy.Position);
        ThenGlideToTrainee();
    }

    /// <summary>Trades the trainee for another kind of unit, which like all later ones starts at the second target.</summary>
    protected void Exchange(string unitId)
    {
        (createId, startPoint, startRotate, isTip) = (unitId, Target2, Vector3.Zero, false);
        Entity.OrderHurt(FatalDamage, HitKind.Plain);
    }

    protected override void WhenCreated()
    {
        (createId, startPoint, startRotate) = (Entity.ID, Entity.Position, Entity.SceneObject.Euler);
        Hide([.. EnemyList2, .. EnemyList3, .. EnemyList4]);
        base.WhenCreated();
    }

    // The board gives way to a toast that lies over it, which mostly says the same.
    protected override void LateFrame()
    {
        if (Camera.Main is { } camera)
        {
            var half = ((camera.SceneObject.Right * TextPlate.LocalScale.X) + (camera.SceneObject.Up * BoardHeight)) / 2;
            var (from, to) = (camera.WorldToScreen(Text.Position - half), camera.WorldToScreen(Text.Position + half));
            Text.SceneObject.SetActive(!USTipDialogue.Covers(Rect.Between(from.AsVector2(), to.AsVector2())));
        }
    }

    protected override void Show(string line)
    {
        base.Show(line);
        UISystem.GetTipDialogue(line, ReadingSeconds);
    }

    protected override bool CheckTrainee()
    {
        if (!Entity.IsRecycled)
        {
            return true;
        }

        IsControl = false;
        DismissCrew();
        TransferControl.SupportUnit(createId, startPoint, startRotate, PlayerControl.ControlCamp, isAI: false, moveTo: startPoint);
        if (isTip)
        {
            UISystem.GetTipDialogue("士兵，请务必小心，不要送！", ReadingSeconds);
        }

        isTip = true;
        After(RespawnSeconds, MoveToCreatePoint);
        return false;
    }

    /// <summary>The men who leave a lost gun would be taken for the next trainee.</summary>
    private static void DismissCrew()
    {
        foreach (var unit in UnitSystem.GetUnits(PlayerControl.ControlCamp).ToArray())
        {
            unit.Recycle(leaveWreck: false);
        }
    }

    // Should the new trainee have fallen already, the next check sends another.
    private void MoveToCreatePoint()
    {
        IsControl = true;
        if (UnitSystem.GetUnits(PlayerControl.ControlCamp).Find(unit => unit.ID == createId) is { } trainee)
        {
            Entity = trainee;
            PlayerControl.OrderClick([trainee], isAI: false);
            GlideTo(trainee.Position);
        }
    }
}
