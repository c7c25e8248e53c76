namespace Salient.Game.Battle;

/// <summary>The player's side in a battle, and the units that the player has selected. The selection never leaves this machine.</summary>
public sealed partial class PlayerControl : Singleton<PlayerControl>
{
    private const float DoubleClickSeconds = 0.3f;

    private readonly List<UnitRef> selection = [];
    private float timerClick = float.MinValue;

    public static EntityCampType ControlCamp { get; set; } = EntityCampType.Player1;

    public static EntityTeamType ControlCampTeam { get; set; } = EntityTeamType.Team1;

    /// <summary>All battle input is blocked, as if the pointer were over the interface.</summary>
    public static bool IsInputControl { get; set; }

    /// <summary>A placement or operation mode of the HUD owns the pointer.</summary>
    public static bool IsEntityControl { get; set; }

    /// <summary>A click on an enemy orders an attack on it.</summary>
    public static bool IsCEnemyAssign { get; set; }

    /// <summary>The selection in order. Units that have died stay in it, as empty references, until the next click.</summary>
    public static IReadOnlyList<UnitRef> Selection => Instance.selection;

    /// <summary>A new list of the selected units that are still alive.</summary>
    public static List<EntityBase> ControlUnitList => [.. Selection.Select(member => member.Unit).OfType<EntityBase>()];

    public static int ControlUnitNumber => Selection.Count;

    /// <summary>The first selected unit, while it lives.</summary>
    public static EntityBase? Lead => Selection.Count > 0 ? Selection[0].Unit : null;

    public static int ControlUnitType => Lead is { } lead ? (int)lead.Type : -1;

    /// <summary>A click on a unit: a single one selects it, a double one its like.</summary>
    public static void OrderClick(EntityBase entity, bool isAI)
    {
        if (entity.CampType != ControlCamp)
        {
            return;
        }

        if (InputSystem.IsDoubleClick(Instance.timerClick, DoubleClickSeconds) && Lead?.ID == entity.ID)
        {
            OrderClick(UnitSystem.ClickUnit().FindAll(LikeOf(entity)), isAI);
        }
        else if (ControlUnitNumber == 0 || GlobalSystem.GetGameSets(GameSetType.Click) != "0")
        {
            Instance.timerClick = Time.Now;
            OrderClick([entity], isAI);
        }
    }

    /// <summary>Replaces the selection. With <paramref name="isAI"/>, selecting does not end the units' automatic control.</summary>
    public static void OrderClick(IEnumerable<EntityBase> units, bool isAI)
    {
        List<UnitRef> chosen = [.. units];

        // No refresh in between: an armed attack point passes to the new selection.
        Deselect();
        Instance.selection.AddRange(chosen);
        MarkSelection(chosen: true, isAI);
        RefreshState();
        if (Lead is { } lead)
        {
            AudioSystem.PlayVoiceCallOutsOfSelect(lead);
        }
    }

    public static void OrderClick(string unitId) => OrderClick(UnitSystem.ClickUnit(ControlCamp, unitId), isAI: false);

    /// <summary>Selects by a box between two screen points.</summary>
    public static void ClickUnit(Vector2 start, Vector2 end) => OrderClick(UnitSystem.ClickUnit(ControlCamp, start, end), isAI: false);

    public static void OrderAllClick() => OrderClick(UnitSystem.ClickUnit().Where(unit => unit.Type != EntityType.Build), isAI: false);

    /// <summary>Selects the next unit in turn and takes the camera there.</summary>
    public static void OrderRandomClick()
    {
        if (UnitSystem.ClickUnitNext() is not { } next)
        {
            OrderUnitClear();
            return;
        }

        OrderClick([next], isAI: false);
        CameraControl.SetCameraTarget(next.Position);
    }

    public static void OrderUnitClear()
    {
        Deselect();
        RefreshState();
    }

    /// <summary>Drops the dead from the selection.</summary>
    public static void RefreshChoose()
    {
        Instance.selection.RemoveAll(member => !member.IsAlive);
        RefreshState();
    }

    /// <summary>Brings the HUD and the range ring in line with the selection.</summary>
    public static void RefreshState()
    {
        UISystem.CSS?.RefreshUnitGroupCancel(ControlUnitNumber > 0);
        USCSShortcut.Instance?.Refresh();
        USCSShortcut.Instance?.RefreshEntityAttack(ControlUnitList.Select(unit => unit.ASType).DefaultIfEmpty().Max());
        // RefreshEntityAttack(ControlUnitList.Select(unit => unit.ASType).DefaultIfEmpty().Max());
        if (ControlUnitNumber > 0 && IsAttAssign)
        {
            OrderAttackPoint();
        }
        else
        {
            CancelAttackAssign();
        }
    }

    public override void Init()
    {
        base.Init();
        selection.Clear();
        IsInputControl = false;
        IsEntityControl = false;
        pathLine = null;
    }

    public override void Recycle() => Init();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Init();
    }

    private static Predicate<EntityBase> LikeOf(EntityBase clicked) => GlobalSystem.GetGameSets(GameSetType.ClickDouble) switch
    {
        "1" => unit => unit.Type == clicked.Type,
        "2" => _ => true,
        _ => unit => unit.ID == clicked.ID,
    };

    private static void Deselect()
    {
        MarkSelection(chosen: false, isAI: false);
        Instance.selection.Clear();
    }

    private static void MarkSelection(bool chosen, bool isAI)
    {
        var endsAutomaticControl = !isAI && GlobalSystem.GetGameSets(GameSetType.AICancel) == "1";
        foreach (var unit in ControlUnitList)
        {
            unit.RefreshChoose(chosen);
            unit.IsAI &= !endsAutomaticControl;
        }
    }
}
