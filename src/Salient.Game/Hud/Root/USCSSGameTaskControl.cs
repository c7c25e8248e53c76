/*
 * Opens a battle by holding its clock while a banner shows the map's name and goals. The first
 * goal passed to OnAddTask runs Init, which plays one sequence: Begin shows the Task layer and
 * stops the clock, the banner folds after 3 seconds, and End starts the clock at 4 and goes to the
 * home layer. Later goals only add a row. Raise shows the layer and the name without starting the
 * sequence.
 */
using static Salient.Game.Hud.USControlStateSystem;

namespace Salient.Game.Hud;

/// <summary>The banner that opens a battle with the map's name and goals. The battle clock waits for it.</summary>
public sealed class USCSSGameTaskControl : Component
{
    private const float ShownSeconds = 3;
    private const float FoldSeconds = 0.3f;
    /// <summary>
    /// Counted from Begin, not added to ShownSeconds: the second pause is 4 - 3 = 1 second. It must
    /// stay longer than FoldSeconds, or End hides the banner in mid-fold.
    /// </summary>
    private const float TotalSeconds = 4;

    private Widget banner = null!;
    private Label TextTaskName = null!;
    private Widget TFParent = null!;
    private bool isInit;

    public void OnAddTask(string text)
    {
        if (!isInit)
        {
            Init();
        }

        TFParent.Add(Ui.Row(Ui.Icon("flag", 34).Tint(Theme.Gold), Ui.Text(text).FontSize(Theme.HeadingText).Plain()).Justify(Align.Center));
    }

    /// <summary>Puts the banner up with the map's name, over whatever layer the battle's first steps have shown.</summary>
    public void Raise()
    {
        ShowTitle();
        UISystem.ShowUI(LayerBaseType.Task);
    }

    internal static Widget Layout(out USCSSGameTaskControl control) => Ui.For(out control, self => Ui.Box(
        Ui.Fill(Theme.Ink.WithAlpha(0.8f)).Vertical().Gap(Theme.Margin).Holding(
                Rule(),
                Ui.Title(out self.TextTaskName).FontSize(72).Tint(Theme.Gold).Centered().Plain(),
                Ui.Column().As(out self.TFParent),
                Ui.Box().Height(8),
                Rule())
            .At(Anchor.Center, 0, 120).Anchored(new(0, 0.5f), new(1, 0.5f)).Apply(made => self.banner = made)));

    private static Image Rule() => Ui.Fill(Theme.Brass).Height(3);

    private void ShowTitle() => TextTaskName.Text = GlobalSystem.CombatCustomMapName;

    private void Init()
    {
        isInit = true;
        ShowTitle();
        new Sequence(SceneObject)
            .Call(Begin)
            .Pause(ShownSeconds)
            .Call(() => banner.SceneObject.ScaleTo(new Vector3(1, 0, 1), FoldSeconds).Eased(Ease.InOut))
            .Pause(TotalSeconds - ShownSeconds)
            .Call(End);
    }

    private static void Begin()
    {
        UISystem.ShowUI(LayerBaseType.Task);
        GameControl.IscGameStart = false;
        CameraControl.SetFollowTarget(CameraFollowMode.Null, null);
    }

    private void End()
    {
        GameControl.IscGameStart = true;
        TFParent.DestroyChildren();
        banner.Visible = false;
        // Another layer may have been shown during the sequence; it is then left in place, though
        // the clock starts either way.
        if (LayerType == LayerBaseType.Task)
        {
            UISystem.ShowUI(HomeLayer);
        }
    }
}
