namespace Salient.Game.Hud;

/// <summary>The root of the card layer. It keeps the clock, the bases' gauges and the income phases, and one mode at a time.</summary>
public sealed class USCSSRTTControl : Singleton<USCSSRTTControl>
{
    private const float RefreshSeconds = 0.3f;
    private const int DoubleIncomeMinute = 3;
    private const int TripleIncomeMinute = 6;
    private const int AllOutIncome = 5;

    internal Label TextTime = null!;
    internal Widget doubleRes = null!;
    internal Label TextPhase = null!;
    internal Image[] ImageCampHPs = new Image[2];

    private readonly BattleClock clock = new(measuringSeconds: 1);
    private USCSSRTTCSS css = null!;
    private float timer = -1;
    private int refreshesSincePulse;

    /// <summary>Whether a card is being placed.</summary>
    public static bool IsBuild => IsInitialized && Instance.SControl.isBuild;

    public static USCSSRTTCSS CSS => Instance.css;

    public USCSSRTTSupportControl SControl { get; private set; } = null!;

    public USCSSRTTCommanderControl CControl { get; private set; } = null!;

    /// <summary>The phase of the battle, which is also what income is multiplied by.</summary>
    public int ResAdds { get; set; } = 1;

    public override void Init()
    {
        base.Init();
        ResAdds = 1;
        SControl.Init();
        CControl.Init();
        doubleRes.SceneObject.LocalScale = new Vector3(0, 1, 1);
    }

    public void RefreshState()
    {
        var minutes = Mathc.GetTimeOfGameVS();
        if (ResAdds > 1)
        {
            Pulse(period: ResAdds == 2 ? 5 : 4);
        }

        if (ResAdds == 1 && minutes >= DoubleIncomeMinute)
        {
            Log.Info("开始2倍资源");
            EnterPhase(2, "激战!", new Color(0.5f, 1, 0.5f));
        }
        else if (ResAdds == 2 && minutes >= TripleIncomeMinute)
        {
            Log.Info("开始3倍资源");
            EnterPhase(3, "决战!", new Color(0.9f, 1, 0));
        }

        SControl.RefreshState();
    }

    /// <summary>Grants what a video was watched for, once the server has confirmed it.</summary>
    public void OrderADAward(string key)
    {
        SControl.OrderADAward(key);
        if (key != USCSSRTTSupportControl.AllOutOffer)
        {
            return;
        }

        EnterPhase(AllOutIncome, "决战!", new Color(1, 0, 0));
        if (CombatCustomSystem.IsInitialized)
        {
            CombatCustomSystem.Instance.CCC.OrderGod();
        }
    }

    /// <summary>Ends whatever the player was placing or aiming.</summary>
    public void ResetState()
    {
        SControl.ResetState();
        CControl.ResetState();
    }

    public bool GetPopIsOK(string id) => SControl.GetPopIsOK(id);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        css = SceneObject.Require<USCSSRTTCSS>();
        SControl = SceneObject.Require<USCSSRTTSupportControl>();
        CControl = SceneObject.Require<USCSSRTTCommanderControl>();
    }

    protected override void EachFrame()
    {
        clock.CountFrame();
        timer += Time.Delta;
        if (timer > RefreshSeconds)
        {
            timer -= RefreshSeconds;
            TextTime.Text = clock.Text;
            RefreshCampHP(ImageCampHPs[0], ownSide: true);
            RefreshCampHP(ImageCampHPs[1], ownSide: false);
        }
    }

    // A mode keeps the pointer to the end of the press that finished it, so that this press does not also command the selection.
    protected override void LateFrame() => PlayerControl.IsEntityControl =
        SControl.IsAiming || CControl.isSkillMode || (PlayerControl.IsEntityControl && Input.IsHeld(Key.MouseLeft));

    private static void RefreshCampHP(Image gauge, bool ownSide)
    {
        var (bases, health) = (0, 0f);
        foreach (var computer in CombatControl.CPVECs)
        {
            if ((int)computer.AICampType < UnitSystem.PlayerNumber
                && UnitSystem.GetCampRelation(computer.AICampType, PlayerControl.ControlCamp) == ownSide
                && computer.HasHadBase)
            {
                bases++;
                health += computer.IsControlCore ? computer.AIEntityMain!.GetDataHPRatio : 0;
            }
        }

        if (bases > 0)
        {
            gauge.FillAmount = health / bases;
        }
    }

    private void EnterPhase(int income, string word, Color color)
    {
        ResAdds = income;
        (TextPhase.Text, TextPhase.Color) = (word, color);
        doubleRes.SceneObject.KillTweens();
        doubleRes.SceneObject.ScaleTo(Vector3.One, 0.2f);
    }

    private void Pulse(int period)
    {
        if (++refreshesSincePulse >= period)
        {
            refreshesSincePulse = 0;
            doubleRes.Throb(0.12f, 0.3f, oscillations: 8);
        }
    }
}
