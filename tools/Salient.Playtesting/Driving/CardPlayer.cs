namespace Salient.Playtesting;

/// <summary>A beginner at a card battle: by mouse alone, drags one affordable card after another towards the goal.</summary>
public sealed class CardPlayer(Playtest game)
{
    private const float SecondsBetweenCards = 2;

    /// <summary>How far short of an enemy the cards are put down.</summary>
    private const float StandOff = 8;
    private const float BuildingsAhead = 16;
    private const float BuildingGap = 6;
    private const float NearMiddleOfView = 5;
    private const int MostPans = 20;

    private int turn;

    public static bool IsDecided => Goals.IsVictory || Goals.IsFailure;

    public static bool HasWon => Goals.IsVictory;

    private static CombatCustomControl Goals => CombatCustomSystem.Instance.CCC;

    private static bool SeesCards => USControlStateSystem.LayerType == USControlStateSystem.HomeLayer;

    // Read without a draw: the battle's own reads of it roll its dice, and looking must not change the battle.
    private static Vector3 Home => TransferControl.Instance.ESC![PlayerControl.ControlCamp].SupportList[0];

    private static Vector3 MiddleOfView =>
        Camera.Main!.ScreenToRay(Screen.Size / 2) is var ray ? ray.At(ray.Origin.Y / -ray.Direction.Y) : default;

    /// <summary>Plays until the battle is decided, a condition holds, or its clock reaches so many seconds.</summary>
    public void Play(float untilSecond, Func<bool>? until = null)
    {
        while (!IsDecided && Mathc.GetTimeOfGameVSOfSeconds() < untilSecond && until?.Invoke() != true)
        {
            PlayNextCard();
            game.Wait(SecondsBetweenCards);
        }
    }

    /// <summary>Drags the map with the right button until a place is in the middle of the view.</summary>
    public void LookAt(Vector3 place)
    {
        var middle = Screen.Size / 2;
        for (var pans = 0; pans < MostPans && SeesCards && Vector3.Distance(MiddleOfView, place) > NearMiddleOfView; pans++)
        {
            var way = place - MiddleOfView;
            var pull = Vector2.Normalize(new(way.X, way.Z)) * Math.Min(way.Length() / 30, 0.4f) * Screen.Height / 2;
            game.Drag(middle + pull, middle - pull, Key.MouseRight);
        }
    }

    /// <summary>The place that the goal points to: its zone, its nearest target, or the nearest enemy.</summary>
    public static Vector3 Objective()
    {
        var goal = Goals.Goal!;
        if (goal.Type == CombatCustomVictoryType.Move)
        {
            return goal.ZoneCentre;
        }

        var enemies = goal.Type == CombatCustomVictoryType.Kill
            ? goal.Targets.Select(uid => UnitSystem.GetUnit(uid)).OfType<EntityBase>()
            : Enemies();
        var nearest = enemies.Where(unit => !unit.IscDie).MinBy(unit => Vector3.Distance(unit.Position, Home))?.Position ?? Home;
        return goal.Type == CombatCustomVictoryType.Defense ? Home.Towards(nearest, BuildingsAhead) : nearest.Towards(Home, StandOff);
    }

    public static IEnumerable<EntityBase> Enemies() => Enumerable.Range(1, UnitSystem.PlayerNumber - 1)
        .Select(camp => (EntityCampType)camp)
        .Where(camp => !UnitSystem.GetCampRelation(camp, PlayerControl.ControlCamp))
        .SelectMany(UnitSystem.GetUnits);

    // The cards take turns, so a dear one is saved up for; one that wants oil is passed over while there is none.
    private void PlayNextCard()
    {
        var hand = USCSSRTTControl.Instance.SControl.Cards;
        var card = EntitySystem.GetUnitDataRefer(hand[turn % hand.Count].ID);
        var purse = ServerCombatSystem.CombatData;
        if (!SeesCards || purse.ResCom < card.GetDataF(EntityDataType.Res1))
        {
            return;
        }

        turn++;
        if (purse.ResOil < card.GetDataF(EntityDataType.Res2))
        {
            return;
        }

        var objective = Objective();
        LookAt(objective);
        if (SeesCards && !IsDecided)
        {
            Deploy(card.GetData(EntityDataType.Name), objective);
        }
    }

    private void Deploy(string cardName, Vector3 objective)
    {
        // The offer of a higher population limit is declined.
        if (game.Shows("更多增援"))
        {
            game.Click("取消");
            return;
        }

        // The card is not waited for: in that moment a dialogue could swing the camera away, or the battle could end.
        var card = WidgetSearch.Named(cardName).Find(widget => WidgetSearch.Obstacle(widget) is null);
        if (card is not null && FreeGroundNear(objective) is { } place)
        {
            game.Drag(card.ScreenRect.Center, game.OnScreen(place));
        }
    }

    private static bool IsBesideBuilding(Vector3 point) => UnitSystem.GetUnits(PlayerControl.ControlCamp)
        .Exists(unit => unit.Type == EntityType.Build && Vector3.Distance(unit.Position, point) < BuildingGap);

    private Vector3? FreeGroundNear(Vector3 place) => Enumerable.Range(0, 40)
        .Select(step => place + new Vector3(0, 0, 1 + step / 3f).Rotated(Angles.Yaw((turn + step) * 137)))
        .Where(point => WayFindSystem.IsFreeGround(point) && game.CanSee(point) && !IsBesideBuilding(point))
        .Cast<Vector3?>()
        .FirstOrDefault();
}
