namespace Salient.Engine.Widgets;

/// <summary>What the player may type into a field. Text set by code is never filtered.</summary>
public enum TextKind
{
    Any,
    Integer,
    Decimal,

    /// <summary>Anything, shown as dots and kept off the clipboard.</summary>
    Password,
}

/// <summary>A text that the player edits. Its <see cref="Pressable.Caption"/> shows the text, inside a parent that clips it.</summary>
public sealed partial class TextField : Pressable, IDragHandler
{
    private static bool tookKeys;

    private string text = "";
    private int caret;

    /// <summary>The other end of the selection; equal to the caret when nothing is selected.</summary>
    private int mark;

    /// <summary>The field that takes the keys. Hot keys should rest while there is one.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>
    /// Whether this frame's keys were text: a field has the focus, or took keys of this frame before it let it go, as Enter does at
    /// the end of a quick burst. Hot keys rest while it is so.
    /// </summary>
    public static bool IsTyping => Focused is not null || tookKeys;

    public Action<string>? Changed { get; set; }

    /// <summary>The player pressed Enter or left the field.</summary>
    public Action<string>? EditEnded { get; set; }

    /// <summary>The player pressed Enter in a field of one line.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; set; }

    public TextKind Kind { get; set; }

    /// <summary>The most characters the player can enter.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>The text can be selected and copied but not changed.</summary>
    public bool ReadOnly { get; set; }

    public bool IsMultiline => Caption?.Wraps == true;

    public string Text
    {
        get => text;
        set
        {
            if (text != (value ?? ""))
            {
                SetSilently(value);
                Changed?.Invoke(text);
            }
        }
    }

    public override bool KeepsDrag => true;

    private protected override bool LooksSelected => Focused == this;

    private Range Selection => Math.Min(caret, mark)..Math.Max(caret, mark);

    public void SetSilently(string? value)
    {
        text = value ?? "";
        (caret, mark) = (Math.Min(caret, text.Length), Math.Min(mark, text.Length));
        Caption?.Text = Kind == TextKind.Password ? new string('•', text.Length) : text;
        Placeholder?.Visible = text.Length == 0;
    }

    /// <summary>Takes the keys, with everything selected so that typing replaces it.</summary>
    public void Focus()
    {
        if (Focused == this)
        {
            return;
        }

        Focused?.Blur();
        Focused = this;
        (mark, caret, caretMovedAt) = (0, text.Length, Time.Now);
    }

    public void Blur()
    {
        if (Focused != this)
        {
            return;
        }

        Focused = null;
        Caption?.AnchoredPosition = Vector2.Zero;
        Log.Guard(() => EditEnded?.Invoke(text));
    }

    public override void OnPress(PointerEvent pointer)
    {
        if (!Interactable)
        {
            return;
        }

        bool keepsAllSelected = Focused != this && !IsMultiline;
        Focus();
        if (!keepsAllSelected)
        {
            MoveCaret(IndexAt(Caption!.ScreenToLocal(pointer.Position)), Input.Shift);
        }
    }

    public void OnDragBegin(PointerEvent pointer) => mark = IndexAt(Caption!.ScreenToLocal(pointer.PressPosition));

    public void OnDrag(PointerEvent pointer)
    {
        if (Focused == this)
        {
            MoveCaret(IndexAt(Caption!.ScreenToLocal(pointer.Position)), select: true);
        }
    }

    internal static void BlurUnless(Widget? pressed)
    {
        if (Focused is { } field && pressed?.IsInside(field) != true)
        {
            field.Blur();
        }
    }

    protected internal override void WhenDisabled()
    {
        base.WhenDisabled();
        if (SceneObject.IsDoomed && Focused == this)
        {
            Focused = null;
        }

        Blur();
    }

    private protected override bool Expands(Axis axis) => axis == Axis.Horizontal;

    // A field keeps its size whatever is typed into it.
    private protected override float MeasureWidth() => 0;

    private protected override float MeasureHeight(float width) => 0;
}
