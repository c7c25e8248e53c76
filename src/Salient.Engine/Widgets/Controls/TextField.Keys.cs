using System.Text.RegularExpressions;

namespace Salient.Engine.Widgets;

public sealed partial class TextField
{
    internal void ReadKeys()
    {
        if (Input.TypedText.Length > 0)
        {
            Insert(Input.TypedText);
        }

        if (Input.Ctrl)
        {
            ReadShortcuts();
        }

        ReadCaretKeys();
        if (Input.WasStruck(Key.Backspace) || Input.WasStruck(Key.Delete))
        {
            mark = mark == caret ? Step(Input.WasStruck(Key.Delete) ? 1 : -1) : mark;
            Insert("");
        }

        if (Input.WasStruck(Key.Enter) && IsMultiline)
        {
            Insert("\n");
        }
        else if (Input.WasPressed(Key.Enter))
        {
            Blur();
            Submitted?.Invoke(text);
        }
        else if (Input.WasPressed(Key.Escape))
        {
            Blur();
        }
        else if (Input.WasPressed(Key.Tab))
        {
            FocusNeighbour(Input.Shift ? -1 : 1);
        }
    }

    [GeneratedRegex(@"^-?[0-9]*$")]
    private static partial Regex IntegerSoFar();

    [GeneratedRegex(@"^-?[0-9]*\.?[0-9]*$")]
    private static partial Regex DecimalSoFar();

    private void ReadShortcuts()
    {
        if (Input.WasPressed(Key.A))
        {
            (mark, caret) = (0, text.Length);
        }

        if ((Input.WasPressed(Key.C) || Input.WasPressed(Key.X)) && mark != caret && Kind != TextKind.Password)
        {
            Clipboard.Text = text[Selection];
        }

        if (Input.WasPressed(Key.X))
        {
            Insert("");
        }

        if (Input.WasStruck(Key.V))
        {
            Insert(Clipboard.Text.ReplaceLineEndings(IsMultiline ? "\n" : ""));
        }
    }

    private void ReadCaretKeys()
    {
        bool collapses = mark != caret && !Input.Shift;
        bool byLine = IsMultiline && !Input.Ctrl;
        int? target =
            Input.WasStruck(Key.Left) ? (collapses ? Selection.Start.Value : Step(-1))
            : Input.WasStruck(Key.Right) ? (collapses ? Selection.End.Value : Step(1))
            : Input.WasStruck(Key.Up) ? IndexAt(CaretArea.At(new Vector2(0, 1.5f)))
            : Input.WasStruck(Key.Down) ? IndexAt(CaretArea.At(new Vector2(0, -0.5f)))
            : Input.WasPressed(Key.Home) ? (byLine ? text.AsSpan(0, caret).LastIndexOf('\n') + 1 : 0)
            : Input.WasPressed(Key.End) ? (byLine && text.IndexOf('\n', caret) is >= 0 and var end ? end : text.Length)
            : null;
        if (target is { } index)
        {
            MoveCaret(index, Input.Shift);
        }
    }

    /// <summary>The place one character from the caret, never inside a surrogate pair.</summary>
    private int Step(int direction)
    {
        int index = Math.Clamp(caret + direction, 0, text.Length);
        return index > 0 && index < text.Length && char.IsLowSurrogate(text[index]) ? index + direction : index;
    }

    /// <summary>Replaces the selection, if the result is something the field accepts.</summary>
    private void Insert(string typed)
    {
        var (before, after) = (text[..Selection.Start], text[Selection.End..]);
        int room = Math.Max(0, MaxLength - before.Length - after.Length);
        if (typed.Length > room)
        {
            typed = typed[..(room > 0 && char.IsLowSurrogate(typed[room]) ? room - 1 : room)];
        }

        string edited = before + typed + after;
        bool accepted = typed.Length == 0 || Kind switch
        {
            TextKind.Integer => IntegerSoFar().IsMatch(edited),
            TextKind.Decimal => DecimalSoFar().IsMatch(edited),
            _ => true,
        };
        if (ReadOnly || !accepted)
        {
            return;
        }

        mark = caret = before.Length + typed.Length;
        Text = edited;
        MoveCaret(caret, select: false);
    }

    private void FocusNeighbour(int direction)
    {
        var fields = SceneObject.Root.GetAllInChildren<TextField>()
            .FindAll(field => field == this || (field.Interactable && Pointer.HitTest(field.ScreenRect.Center)?.IsInside(field) == true));
        fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count].Focus();
    }
}
