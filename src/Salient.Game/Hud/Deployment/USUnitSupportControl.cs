/*
 * Runs the economy of the deployment bar: it decides whether a card may be used, charges for it,
 * orders the unit and pays the periodic income. Init must run after the layout and before cards
 * are used, since it sets the population limit and deals the cards. A card calls OnUseUnitCard on
 * a click or from its queue, and the fixed step drives those queues through RefreshCD.
 * RefreshCommandPoint recounts the population that the room check relies on, so it has to follow
 * whatever changes the units or the purse.
 */
namespace Salient.Game.Hud;

/// <summary>The deployment bar of a classic battle. This part deploys its cards and keeps the purse in view.</summary>
public sealed partial class USUnitSupportControl : Component
{
    private const float SecondsBetweenRefusals = 60;
    private const int StepsBetweenCooldownChecks = 6;
    private const float IncomeSeconds = 5;
    private const int EasyCommandIncome = 2;
    private const int EasyOilIncome = 1;
    private const int SupplyAward = 32;

    private int timer;
    private int timerAddRes;
    /// <summary>
    /// Starts at the lowest float so that the first refusal of a battle passes the waiting time in
    /// Refuse.
    /// </summary>
    private float timerTip = float.MinValue;

    public int popMax { get; private set; }

    public int pop { get; private set; }

    /// <summary>Whether the units deployed from now on act on their own.</summary>
    public bool IsAI { get; private set; }

    private static CombatData Purse => ServerCombatSystem.CombatData;

    private static EntityCampType Camp => PlayerControl.ControlCamp;

    private static bool UsesUpCards =>
        MapSystem.SceneType is not (LoadSceneType.PVE or LoadSceneType.PVP) && GlobalSystem.LevelDifficulty != LevelDifficultyType.eazy;

    public void Init()
    {
        SetAI(GlobalSystem.GetGameSetsInt(GameSetType.AI) != 0);
        buttonKJS.Visible = MapSystem.SceneType is LoadSceneType.Leven or LoadSceneType.PVE;
        // The pattern binds tighter than the &&, so both scene types are set to normal difficulty
        // only when the map is not a level. UsesUpCards and PayIncome read the difficulty later.
        if (MapSystem.SceneType is LoadSceneType.MapRun or LoadSceneType.PVE && !MapSystem.IsLevel)
        {
            GlobalSystem.LevelDifficulty = LevelDifficultyType.normal;
            Log.Info($"设置难度为{GlobalSystem.LevelDifficulty}");
        }

        popMax = MapSystem.SceneType is LoadSceneType.PVE or LoadSceneType.PVP ? GlobalSystem.PVERoomDataOfPop : MapPopulation;
        Deal(StartingCards());
        if (MapSystem.SceneType == LoadSceneType.PVP)
        {
            // A room battle has no tech tree by which the dearer cards could be opened.
            UnlockEveryCard();
        }

        RefreshCommandPoint();
    }

    public void RefreshCommandPoint()
    {
        pop = UnitSystem.PopulationOf(Camp);
        textInfoPop.Text = $"PP：{pop}/{popMax}";
        textInfoPop.Color = pop >= popMax ? Theme.Bad : Theme.Text;
        textInfo.Text = $"CP：{Purse.ResCom}\nOP：{Purse.ResOil}";
        textKJS.Text = $"{Purse.ResKJS}";
        unitSupportList.ForEach(item => item.ShowWhatIsShort(Purse));
    }

    /// <summary>Deploys one unit of a card, and tells whether its cooldown begins. A building goes on to be placed instead.</summary>
    public bool OnUseUnitCard(UnitCardData card)
    {
        // A card with none left is turned down silently, whereas HasRoomFor and the payment check
        // below tell the player why.
        if (card.Number <= 0 || !HasRoomFor(card.Pop))
        {
            return false;
        }

        if (!CanPay(card))
        {
            Refuse("资源不足");
            return false;
        }

        if (card.TypeUnit == EntityType.Build)
        {
            // Nothing is paid here. Returning false keeps the card from starting its cooldown
            // while the player is still choosing the site.
            OnBuildState(card);
            return false;
        }

        Pay(card);
        TransferControl.SupportUnit(card.ID, Camp, IsAI);
        RefreshCommandPoint();
        return true;
    }

    public bool GetPopIsOK(string id) => HasRoomFor(EntitySystem.GetUnitDataRefer(id).GetDataInt(EntityDataType.Pop));

    /// <summary>What a card costs after the player's techs.</summary>
    internal static (int Command, int Oil) CostOf(UnitCardData card) =>
        (CombatSystem.GetKJSofRes1(Camp, card.TypeUnit, card.Res1), CombatSystem.GetKJSofRes2(Camp, card.TypeUnit, card.Res2));

    protected override void EachFixedStep()
    {
        if (++timer >= StepsBetweenCooldownChecks)
        {
            timer = 0;
            unitSupportList.ForEach(item => item.RefreshCD());
        }

        // Steps are counted and then multiplied, so no rounding error adds up. With a step of 0.25
        // s, income would come on every 20th step.
        if (++timerAddRes * Time.FixedStep >= IncomeSeconds)
        {
            timerAddRes = 0;
            PayIncome();
        }
    }

    private static void PayIncome()
    {
        if (GlobalSystem.LevelDifficulty == LevelDifficultyType.eazy)
        {
            // A negative amount is a gain for OrderResource, as it is in GetAward; costs go to
            // SetRes in Pay as positive numbers.
            ServerCombatSystem.OrderResource(Camp, -EasyCommandIncome, -EasyOilIncome);
        }

        // The pattern needs exactly two entries, so null or another length pays nothing, and a
        // pair of zeros sends no order. This comes on top of the easy income: techs worth (3, 0)
        // make 5 command points and 1 oil in all.
        if (CombatSystem.GetKJSofResR(Camp) is [var command, var oil] && (command, oil) != (0, 0))
        {
            ServerCombatSystem.OrderResource(Camp, -command, -oil);
        }
    }

    private static bool CanPay(UnitCardData card)
    {
        var (command, oil) = CostOf(card);
        return Purse.GetSupportUnit(command, oil);
    }

    private static void OnAwardGift(Button offer, string head, string goods, int command, int oil)
    {
        var award = $"<color=yellow>{goods}+{SupplyAward}</color>！！!";
        UISystem.GetTip2().Init(head, $"补给内容：\n{award}\n观看广告即可领取QvQ！\n求求了，快看吧！")
            .OnTipEnter(() => ADSystem.LoadExpressRewardAd(GetAward, head));

        void GetAward()
        {
            // The video may outlast the battle.
            if (offer.Exists() && offer.Visible)
            {
                UISystem.GetTip($"获得补给！\n{award}");
                ServerCombatSystem.OrderResource(Camp, -command, -oil);
                // Hiding the offer also limits it to one award, since a second call of GetAward
                // fails the visibility test.
                offer.Visible = false;
            }
        }
    }

    private void Pay(UnitCardData card)
    {
        // Cards of type Leven keep their number, and so do all cards where UsesUpCards is false.
        // Funds are not checked here, so the caller has to do that first.
        if (UsesUpCards && card.Type != UnitCardType.Leven)
        {
            card.Number--;
        }

        var (command, oil) = CostOf(card);
        Purse.SetRes(command, oil);
        RefreshQX();
    }

    private bool HasRoomFor(float population)
    {
        // Reaching the limit exactly is allowed: 48 + 2 fits into 50, 48 + 3 does not. A failed
        // check also speaks to the player, so GetPopIsOK is not a silent query.
        var fits = pop + population <= popMax;
        if (!fits)
        {
            Refuse("人口不足");
        }

        return fits;
    }

    // A waiting queue is refused five times a second.
    private void Refuse(string reason)
    {
        // Both reasons share one timer, so a shortage of resources goes unmentioned within 60
        // seconds of a message about population.
        if (Time.Now - timerTip >= SecondsBetweenRefusals)
        {
            timerTip = Time.Now;
            UISystem.GetTipDialogue(reason);
        }
    }

    private void SetAI(bool isOn)
    {
        IsAI = buttonAI.Selected = isOn;
        buttonAI.Caption!.Color = isOn ? HudTiles.On : Theme.Text;
    }
}
