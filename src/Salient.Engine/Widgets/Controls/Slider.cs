namespace Salient.Engine.Widgets;

/// <summary>A value between two bounds, shown by a fill. With a handle the player sets it; without one it is a progress bar.</summary>
public sealed class Slider : Widget, IPressHandler, IDragHandler
{
    private float current;

    public Action<float>? Changed { get; set; }

    public Image? FillImage { get; set => Reconfigure(ref field, value); }

    /// <summary>Travels along its parent.</summary>
    public Widget? Handle { get; set => Reconfigure(ref field, value); }

    public float MinValue { get; set => Reconfigure(ref field, value); }

    public float MaxValue { get; set => Reconfigure(ref field, value); } = 1;

    public bool WholeNumbers { get; set => Reconfigure(ref field, value); }

    public bool Interactable { get; set; } = true;

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetSilently(value);
            if (current != before)
            {
                Changed?.Invoke(current);
            }
        }
    }

    /// <summary>The value as a share of the way between the bounds.</summary>
    public float Share => MaxValue > MinValue ? (current - MinValue) / (MaxValue - MinValue) : 0;

    public void SetSilently(float value)
    {
        value = float.IsNaN(value) ? MinValue : value;
        current = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, Math.Max(MinValue, MaxValue));
        FillImage?.FillAmount = Share;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Share, 0.5f);
    }

    public void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable && Handle?.Parent is { } track)
        {
            Value = float.Lerp(MinValue, MaxValue, track.ScreenToLocal(pointer.Position).X / track.Size.X);
        }
    }

    private protected override bool Expands(Axis axis) => axis == Axis.Horizontal;

    private void Reconfigure<T>(ref T setting, T value)
    {
        setting = value;
        SetSilently(current);
    }
}
