/*
 * Keeps a flag and mirrors it in the visibility of Mark. Activate flips IsOn, whose setter raises
 * Changed on a real change, while SetSilently updates both without raising it.
 */
namespace Salient.Engine.Widgets;

/// <summary>A switch that a click turns on or off.</summary>
public sealed class Toggle : Pressable
{
    private bool isOn;

    public Action<bool>? Changed { get; set; }

    /// <summary>Shown while the toggle is on.</summary>
    public Widget? Mark
    {
        get;
        set
        {
            field = value;
            // A mark attached later takes on the present state at once.
            SetSilently(isOn);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    private protected override bool LooksSelected => isOn;

    public void SetSilently(bool on)
    {
        isOn = on;
        Mark?.Visible = on;
    }

    private protected override void Activate() => IsOn = !IsOn;
}
