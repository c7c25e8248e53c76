namespace Salient.Game.Hud;

/// <summary>One line of the purse: an icon, a word and an amount.</summary>
public sealed class ResourceGauge : Component
{
    private const float Punch = 0.1f;

    private Image icon = null!;
    private Label amount = null!;

    public string Text
    {
        get => amount.Text;
        set => amount.Text = value;
    }

    /// <summary>Shows an amount, which throbs when it changes, and the longer the richer the phase.</summary>
    public void Show(float value, int phase)
    {
        var text = $"{value}";
        if (text != Text)
        {
            Text = text;
            amount.Throb(Punch, phase * 0.2f, oscillations: phase * 4);
        }
    }

    /// <summary>Flashes, because there is too little of this.</summary>
    public void Alarm()
    {
        icon.Color = Color.Hex(0xFF3020);
        SceneObject.Require<Widget>().Throb(Punch, 0.5f, oscillations: 10).Then(() => icon.Color = Color.White);
    }

    internal static Widget Layout(out ResourceGauge gauge, string icon, string name, Color color, float fontSize) =>
        Ui.For(out gauge, self => Ui.Backed(
                Skins.Well,
                Ui.Icon(icon, 34).Tint(Color.White).As(out self.icon),
                Ui.Note(name).FontSize(18),
                Ui.Text(out self.amount, "0").FontSize(fontSize).Bold().Tint(color).RightAligned().Fill())
            .Horizontal().Gap(4).Pad(8, 0).Height(fontSize + 22));
}
