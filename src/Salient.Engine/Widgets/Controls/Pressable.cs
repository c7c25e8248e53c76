namespace Salient.Engine.Widgets;

/// <summary>The back of a control in each of its states; a state without a sprite looks like the normal one.</summary>
public sealed record Skin(Sprite? Normal, Sprite? Hover = null, Sprite? Pressed = null, Sprite? Disabled = null, Sprite? Selected = null);

/// <summary>A control that is clicked, and shows hover, press, selection and being disabled.</summary>
public abstract class Pressable : Image, IPressHandler, IHoverHandler
{
    private const float DisabledOpacity = 0.4f;
    private const float PressDepth = 2;

    private bool held;

    protected Pressable()
    {
        BlocksPointer = true;
        BlankWithoutSprite = true;
    }

    /// <summary>Runs on every click before the listeners and outlives their replacement; for sounds.</summary>
    public event Action? Feedback;

    public Skin? Skin { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Shows the control as the chosen one of its kind, such as the current tab or list row.</summary>
    public bool Selected { get; set; }

    public bool IsHovered { get; private set; }

    public Label? Caption { get; set; }

    public Image? Icon { get; set; }

    public virtual bool KeepsDrag => false;

    private protected virtual bool LooksSelected => Selected;

    private protected override Sprite? ShownSprite => Skin is not { } skin ? Sprite : this switch
    {
        { Interactable: false } => skin.Disabled,
        { held: true, IsHovered: true } when skin.Pressed is not null => skin.Pressed,
        { LooksSelected: true } when skin.Selected is not null => skin.Selected,
        { IsHovered: true } => skin.Hover,
        _ => null,
    } ?? skin.Normal;

    public virtual void OnPress(PointerEvent pointer) => held = Interactable;

    public void OnRelease(PointerEvent pointer) => held = false;

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Feedback?.Invoke();
            Activate();
        }
    }

    public void OnHover(bool inside) => IsHovered = inside;

    internal override void PaintChildren(WidgetPainter painter)
    {
        bool sunk = held && IsHovered && Skin?.Pressed is not null;
        painter.Adjust(new Vector2(0, sunk ? -PressDepth : 0), Interactable ? 1 : DisabledOpacity);
        base.PaintChildren(painter);
    }

    protected internal override void WhenDisabled() => held = IsHovered = false;

    private protected virtual void Activate()
    {
    }
}
