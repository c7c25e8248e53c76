/*
 * Draws one commander skill as a button and passes its presses to the commander control, which
 * decides what they lead to. Layout builds the widgets and fills the private fields, so it must
 * run before Init, which binds a skill and the press callback. Show is then fed on every frame,
 * while OnAnimClickEnter and OnAnimClickCancel change only the look of the button.
 */
namespace Salient.Game.Hud;

/// <summary>The button of a commander's skill: picture, name, price and a cover that sinks as the skill cools.</summary>
public sealed class USCSSRTTSkillItem : Component, IPressHandler
{
    private static readonly Vector2 sizeOld = new(112, 112);

    private Action<bool> whenPressed = null!;
    private Button rect = null!;
    private Label TextSkill = null!;
    private Label TextSkillValue = null!;
    private Label textSeconds = null!;
    private Image ImageSkillCD = null!;
    private Image ImageSkill = null!;
    private Image spentMark = null!;
    /// <summary>
    /// The number last written to textSeconds, so that Show sets the text only when the whole
    /// second changes.
    /// </summary>
    private int secondsShown;

    /// <param name="pressed">Is told whether the press picks the skill rather than putting it back.</param>
    public void Init(CommanderSkill skill, Action<bool> pressed)
    {
        whenPressed = pressed;
        (TextSkill.Text, TextSkillValue.Text) = (skill.Name, $"{skill.Price}");
        ImageSkill.Sprite = UISystem.GetUISprite($"CombatSkillImage/{skill.Id}");
        rect.Named(skill.Name).Tip($"<b>{skill.Name}</b>\n{skill.Info}");
    }

    public void Show(CommanderSkill skill)
    {
        // A spent skill keeps a full cover and a gold price whatever the purse holds. Otherwise
        // the cover follows the cooldown, and the price changes colour when command points fall
        // short.
        ImageSkillCD.FillAmount = skill.IsSpent ? 1 : skill.CooldownLeft;
        spentMark.Visible = skill.IsSpent;
        TextSkillValue.Color = skill.IsSpent || ServerCombatSystem.CombatData.ResCom >= skill.Price ? Theme.Gold : Theme.Bad;
        // Rounds up, so 0.2 seconds left still reads 1 and the label empties only when no steps
        // are left.
        var seconds = (int)MathF.Ceiling(skill.StepsLeft * Time.FixedStep);
        if (seconds != secondsShown)
        {
            secondsShown = seconds;
            textSeconds.Text = seconds > 0 ? $"{seconds}" : "";
        }
    }

    /// <summary>
    /// The look does not change here: the control resets first, and calls OnAnimClickEnter only if
    /// the skill is ready.
    /// </summary>
    public void OnPress(PointerEvent pointer) => whenPressed(!rect.Selected);

    public void OnAnimClickEnter()
    {
        ImageSkill.Color = PickAnimations.PickedTint;
        rect.Lift(sizeOld * 1.1f);
    }

    public void OnAnimClickCancel()
    {
        ImageSkill.Color = Color.White;
        rect.Lower(sizeOld);
    }

    internal static Widget Layout(out USCSSRTTSkillItem item)
    {
        item = new USCSSRTTSkillItem();
        var face = Ui.Box(
            Ui.Picture(out item.ImageSkill).Cover(),
            Ui.Fill(Theme.Ink.WithAlpha(0.7f)).Filled(FillDirection.Up).As(out item.ImageSkillCD),
            Ui.Picture(Patterns.FadeUp).Stretched().Tint(Theme.Ink.WithAlpha(0.9f)).Height(40).Dock(Edge.Bottom),
            Ui.Text(out item.TextSkill).FontSize(19).Centered().Outlined().Height(26).Dock(Edge.Bottom),
            Ui.Heading(out item.textSeconds).Tint(Theme.Text).Centered().Outlined().Stretch(),
            Ui.Icon("check", 48).Tint(Theme.Good).At(Anchor.Center).As(out item.spentMark),
            Ui.Chip(Ui.Icon("supply", 18), Ui.Note(out item.TextSkillValue).FontSize(20).Bold()).Pad(4, 0).Gap(2).At(Anchor.TopLeft));
        var button = Ui.Card(out item.rect, face.Fill()).Pad(4).Size(sizeOld.X, sizeOld.Y).At(Anchor.Left).WithComponent(item);
        // The outer box keeps the slot at 112 by 112 while the button inside lifts to 123.2.
        return Ui.Box(button).Size(sizeOld.X, sizeOld.Y);
    }
}
