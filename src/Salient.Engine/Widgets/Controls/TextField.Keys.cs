/*
 * Turns the frame's strokes into edits, caret moves and focus changes. ReadStrokes passes each
 * stroke to the focused field's Read, which sends typed text to Insert and sorts keys into
 * shortcuts, caret moves, deletion and leaving the field. Edits by the player go through Insert,
 * which works on the selection between caret and mark, so deleting is inserting nothing over a
 * selection.
 */
using System.Text.RegularExpressions;

namespace Salient.Engine.Widgets;

public sealed partial class TextField
{
    /// <summary>
    /// Hands the frame's strokes, in the order they came, to the field that has the focus as each comes, or else, a key of the
    /// keyboard, to the components that read keys. A key that opens a field does not type into it.
    /// </summary>
    internal static void ReadStrokes()
    {
        tookKeys = false;
        var strokes = Input.Strokes;
        for (int i = 0; i < strokes.Length; i++)
        {
            if (Focused is { } field)
            {
                tookKeys |= strokes[i].Key is null or < Key.MouseLeft;
                field.Read(strokes[i]);
            }
            else if (strokes[i].Key < Key.MouseLeft)
            {
                Hooks.Strike(strokes[i]);
                // Focused is looked up anew for each stroke, and Strike may have given a field the
                // focus. Skipping the key's character keeps it out of that field.
                i += i + 1 < strokes.Length && IsOwnText(strokes[i], strokes[i + 1]) ? 1 : 0;
            }
        }
    }

    // The window gives a key's character right after it. Struck with Ctrl or Alt, a key types nothing.
    private static bool IsOwnText(Stroke key, Stroke next) => next is { Key: null, Text: { } text }
        && (key.Held & (Modifiers.Ctrl | Modifiers.Alt)) == 0 && text.Length == (char.IsSurrogatePair(text, 0) ? 2 : 1);

    private void Read(Stroke stroke)
    {
        if (stroke.Text is { } typed)
        {
            Insert(typed);
            return;
        }

        if (stroke.Key is not { } key)
        {
            return;
        }

        bool pressed = !stroke.IsRepeat;
        if (stroke.Ctrl && key is Key.A or Key.C or Key.X or Key.V)
        {
            ReadShortcut(key, pressed);
        }
        else if (CaretTarget(stroke) is { } index)
        {
            MoveCaret(index, stroke.Shift);
        }
        else if (key is Key.Backspace or Key.Delete)
        {
            // With nothing selected, the mark steps one character away so that Insert has
            // something to remove. At the end of the text Delete finds no step to take, and the
            // text stays as it is.
            mark = mark == caret ? Step(key == Key.Delete ? 1 : -1) : mark;
            Insert("");
        }
        else if (key == Key.Enter && IsMultiline)
        {
            Insert("\n");
        }
        else if (key == Key.Enter && pressed)
        {
            // Blur comes first, so EditEnded runs before Submitted, and a Submitted handler may
            // focus a field again without losing it here.
            Blur();
            Submitted?.Invoke(text);
        }
        else if (key == Key.Escape && pressed)
        {
            Blur();
        }
        else if (key == Key.Tab && pressed)
        {
            FocusNeighbour(stroke.Shift ? -1 : 1);
        }
    }

    [GeneratedRegex(@"^-?[0-9]*$")]
    private static partial Regex IntegerSoFar();

    /// <summary>
    /// Unfinished numbers such as "-" or "1." must pass, or they could not be typed on the way to a
    /// full one. Changed handlers can therefore receive text that does not parse.
    /// </summary>
    [GeneratedRegex(@"^-?[0-9]*\.?[0-9]*$")]
    private static partial Regex DecimalSoFar();

    private void ReadShortcut(Key key, bool pressed)
    {
        if (key == Key.A && pressed)
        {
            (mark, caret) = (0, text.Length);
        }

        if ((key is Key.C or Key.X) && pressed && mark != caret && Kind != TextKind.Password)
        {
            Clipboard.Text = text[Selection];
        }

        if (key == Key.X && pressed)
        {
            Insert("");
        }

        if (key == Key.V)
        {
            // In a field of one line, pasted lines are joined: "a\r\nb" becomes "ab".
            Insert(Clipboard.Text.ReplaceLineEndings(IsMultiline ? "\n" : ""));
        }
    }

    /// <summary>
    /// Null means the stroke moves no caret, and Read goes on to its other keys. Left and Right
    /// without Shift first collapse a selection to its edge. Up and Down aim half a caret height
    /// beyond the caret's area, into the next line. In "ab\ncd" with the caret at 4, Home by line
    /// gives 3.
    /// </summary>
    private int? CaretTarget(Stroke stroke)
    {
        bool pressed = !stroke.IsRepeat;
        bool collapses = mark != caret && !stroke.Shift;
        bool byLine = IsMultiline && !stroke.Ctrl;
        return stroke.Key switch
        {
            Key.Left => collapses ? Selection.Start.Value : Step(-1),
            Key.Right => collapses ? Selection.End.Value : Step(1),
            Key.Up => IndexAt(CaretArea.At(new Vector2(0, 1.5f))),
            Key.Down => IndexAt(CaretArea.At(new Vector2(0, -0.5f))),
            Key.Home when pressed => byLine ? text.AsSpan(0, caret).LastIndexOf('\n') + 1 : 0,
            Key.End when pressed => byLine && text.IndexOf('\n', caret) is >= 0 and var end ? end : text.Length,
            _ => null,
        };
    }

    /// <summary>The place one character from the caret, never inside a surrogate pair.</summary>
    private int Step(int direction)
    {
        int index = Math.Clamp(caret + direction, 0, text.Length);
        // Landing between the halves of a pair moves on one more: for a pair at 1 and 2, a step
        // right from 1 gives 3.
        return index > 0 && index < text.Length && char.IsLowSurrogate(text[index]) ? index + direction : index;
    }

    /// <summary>Replaces the selection, if the result is something the field accepts.</summary>
    private void Insert(string typed)
    {
        var (before, after) = (text[..Selection.Start], text[Selection.End..]);
        // The selection's own length counts as room, since it is replaced. Text set by code may
        // exceed MaxLength, hence the floor of 0.
        int room = Math.Max(0, MaxLength - before.Length - after.Length);
        if (typed.Length > room)
        {
            // A cut just before a low surrogate would keep half a character, so it falls one
            // earlier.
            typed = typed[..(room > 0 && char.IsLowSurrogate(typed[room]) ? room - 1 : room)];
        }

        string edited = before + typed + after;
        // Removal is accepted whatever remains, so text that breaks the pattern can still be
        // deleted.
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

        // Set before Text, whose setter raises Changed: a handler that shortens the text also
        // clamps the caret, and MoveCaret below then uses the clamped value.
        mark = caret = before.Length + typed.Length;
        Text = edited;
        MoveCaret(caret, select: false);
    }

    private void FocusNeighbour(int direction)
    {
        // This field stays in the list unconditionally so that IndexOf finds it. Others must be
        // hit at their centre, which leaves out covered ones.
        var fields = SceneObject.Root.GetAllInChildren<TextField>()
            .FindAll(field => field == this || (field.Interactable && Pointer.HitTest(field.ScreenRect.Center)?.IsInside(field) == true));
        // Adding Count keeps the index from going negative: from 0 of 3 backwards gives 2.
        fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count].Focus();
    }
}
