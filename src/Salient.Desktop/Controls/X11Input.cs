using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Salient.Desktop.Controls;

/// <summary>
/// Every key and button event of the X server, in the order they happened, with the modifiers and the place of that moment. The
/// window library keeps only each key's latest state, and the presses and the typed characters in two queues apart, so it cannot
/// tell which keys were down when a key was struck or a button clicked, nor which key typed which character.
/// </summary>
internal sealed unsafe partial class X11Input
{
    private const int KeyPress = 2;
    private const int KeyRelease = 3;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int FocusOut = 10;
    private const int MappingNotify = 34;
    private const uint ControlMask = 1 << 2;
    private const uint AltMask = 1 << 3;
    private const int NotifyGrab = 1;
    private const int NotifyUngrab = 2;
    private const int Keycodes = 256;
    private const int FirstKeycode = 8;

    // The window library keeps this many typed characters a frame and drops the rest.
    private const int LibraryCharacters = 16;

    private const int QueuedAlready = 0;

    // The kinds of event that the core protocol and its extensions number, below the bit that marks one sent by another client.
    private const int EventKinds = 0x80;

    private static readonly Queue<Heard> Events = [];
    private static readonly nint[] Decoders = new nint[EventKinds];
    private static int unpolled;

    // The keyboard extension's kind of event, whose own kinds are told apart by its second byte; 0 where it is missing.
    private static int keyboardEvent;

    // The last change of the keyboard's map that the server announced, which Xlib's own copy of it must hear of too.
    private static XEvent changedMapping;
    private static bool isMappingChanged;

    private readonly nint display;
    private readonly bool[] held = new bool[Keycodes];
    private Key?[] keys;

    // Whether the server leaves out the releases of its own repeat, which it then sends as presses alone.
    private readonly bool isRepeatDetectable;

    // The characters that the window library typed in its last poll, and how many of them have gone in.
    private readonly int[] typed = new int[LibraryCharacters];
    private int typedCount;
    private int fed;

    private X11Input(nint display)
    {
        this.display = display;
        keys = KeysOfKeycodes();
        int supported;
        isRepeatDetectable = SetDetectableAutoRepeat(display, detectable: 1, &supported) != 0 && supported != 0;
    }

    private enum XButton : uint
    {
        Left = 1,
        Middle,
        Right,
        WheelUp,
        WheelDown,
    }

    public static X11Input? TryConnect()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || GetCurrentDisplay() is not (var display and not 0))
        {
            return null;
        }

        foreach (var type in (ReadOnlySpan<int>)[KeyPress, KeyRelease, ButtonPress, ButtonRelease, FocusOut, MappingNotify])
        {
            Decoders[type] = (nint)SetDecoder(display, type, &Overhear);
        }

        HearKeyboardMaps(display);
        return new X11Input(display);
    }

    // A new layout, such as one that setxkbmap sets while the game runs, comes as the keyboard extension's events rather than the
    // core protocol's; these are asked for, since only those that a client asks for are sent.
    private static void HearKeyboardMaps(nint display)
    {
        const uint UseCoreKeyboard = 0x100;
        const uint NewKeyboardAndMapMasks = (1 << 0) | (1 << 1);
        int opcode, eventBase, errorBase, major = 1, minor = 0;
        if (QueryKeyboardExtension(display, &opcode, &eventBase, &errorBase, &major, &minor) == 0 || eventBase is <= 0 or >= EventKinds)
        {
            return;
        }

        keyboardEvent = eventBase;
        Decoders[eventBase] = (nint)SetDecoder(display, eventBase, &Overhear);
        SelectKeyboardEvents(display, UseCoreKeyboard, NewKeyboardAndMapMasks, NewKeyboardAndMapMasks);
    }

    // The window library's poll takes in the events that Xlib has read, whenever it read them, so the events heard up to the poll
    // and the characters that the library typed tell of the same keys. Those that Xlib read after the library took its last one,
    // as it does when it flushes at the end of the poll, or while this runs, wait for the next poll. The library stays the judge of
    // what was typed, since an input method may take keys and give whole words. Counting those that wait reads what has come
    // meanwhile and counts it among them, so all that was heard is counted only after them.
    public void Pump()
    {
        FollowTheLayout();
        typedCount = 0;
        fed = 0;
        while (typedCount < LibraryCharacters && Raylib.GetCharPressed() is var character and not 0)
        {
            typed[typedCount++] = character;
        }

        var waiting = CountUnpolled();
        for (var count = Events.Count - waiting; count > 0 && Events.TryDequeue(out var heard); count--)
        {
            switch (heard.Type)
            {
                case KeyPress:
                    Press(heard);
                    break;
                case KeyRelease when !IsRepeat(heard):
                    Release(heard.Code);
                    break;
                case ButtonPress or ButtonRelease:
                    Click(heard);
                    break;
                case FocusOut when heard.FocusMode is not (NotifyGrab or NotifyUngrab):
                    ReleaseAll();
                    break;
            }
        }

        // What no key press explains, such as the words of an input method.
        FeedTyped(typedCount);
        Input.FeedPointer(InputPump.FromTopLeft(Raylib.GetMousePosition()));
    }

    // The keys are named anew once the server has said that the keyboard's map changed. A key held across the change is let go as
    // the key that it was, so that none stays down for ever.
    private void FollowTheLayout()
    {
        if (!isMappingChanged)
        {
            return;
        }

        isMappingChanged = false;
        if (changedMapping.Type == MappingNotify)
        {
            var mapping = changedMapping;
            RefreshKeyboardMapping(&mapping);
        }

        var renamed = KeysOfKeycodes();
        for (uint keycode = 0; keycode < Keycodes; keycode++)
        {
            if (renamed[keycode] != keys[keycode])
            {
                Release(keycode);
            }
        }

        keys = renamed;
        Log.Info("The keyboard's layout changed; its keys are named anew");
    }

    // The newest events heard that still wait in Xlib's queue, which the library empties from the front.
    private int CountUnpolled()
    {
        if (EventsQueued(display, QueuedAlready) == 0)
        {
            return 0;
        }

        // This reads the events that have reached the connection since, which it counts too.
        unpolled = 0;
        XEvent unused;
        CheckIfEvent(display, &unused, &CountHeard, 0);
        return Math.Min(unpolled, Events.Count);
    }

    private void Press(Heard heard)
    {
        // A second press without a release is the keyboard's repeat, as the engine takes it.
        held[heard.Code] = true;
        if (keys[heard.Code] is { } key)
        {
            Input.FeedKey(key, down: true);
        }

        var own = OwnCharacter(heard);
        int at = own switch
        {
            X11Keys.NoCharacter => -1,
            X11Keys.UnknownCharacter => fed < typedCount ? fed : -1,
            _ => Array.IndexOf(typed, own, fed, typedCount - fed),
        };
        if (at >= 0)
        {
            FeedTyped(at + 1);
        }
        else if (own >= 0 && typedCount == LibraryCharacters && fed == typedCount)
        {
            // Beyond what the library keeps of a frame, the key's own character is all there is.
            Input.FeedText(char.ConvertFromUtf32(own));
        }
    }

    // Gives the engine the library's characters up to an index, the ones before it being typed without a key of their own.
    private void FeedTyped(int end)
    {
        for (; fed < end; fed++)
        {
            Input.FeedText(char.ConvertFromUtf32(typed[fed]));
        }
    }

    // With Ctrl or Alt a key types nothing, as the window library has it.
    private int OwnCharacter(Heard heard)
    {
        if ((heard.State & (ControlMask | AltMask)) != 0)
        {
            return X11Keys.NoCharacter;
        }

        var key = new XEvent { Type = KeyPress, Display = display, State = heard.State, Code = heard.Code };
        nuint keysym;
        LookupString(&key, null, 0, &keysym, null);
        return X11Keys.CharacterOf(keysym);
    }

    // Where the server cannot leave them out, the release and the press of its own repeat bear the same time. A key struck twice
    // never does, however quickly, unless both strokes reach the server within one millisecond.
    private bool IsRepeat(Heard release) => !isRepeatDetectable && Events.TryPeek(out var next) && next.Type == KeyPress
        && next.Code == release.Code && next.Time == release.Time;

    // The engine's key of each keycode, by the first symbol on it; where that names none, by its place on the keyboard, as the window
    // library names all its keys, unless another keycode bears that key. So a layout whose digit row bears other symbols first, or
    // whose letters are of another script, still has its digits and letters, while on one that has moved a letter, only the key
    // that bears it is that letter.
    private Key?[] KeysOfKeycodes()
    {
        var named = new Key?[Keycodes];
        for (var keycode = FirstKeycode; keycode < Keycodes; keycode++)
        {
            named[keycode] = X11Keys.KeyOf(KeycodeToKeysym(display, (byte)keycode, group: 0, level: 0));
        }

        var places = PlacesOfKeycodes();
        for (var keycode = FirstKeycode; keycode < Keycodes; keycode++)
        {
            if (named[keycode] is null && X11Keys.KeyAt(places[keycode]) is { } key && Array.IndexOf(named, key) < 0)
            {
                named[keycode] = key;
            }
        }

        return named;
    }

    // The keyboard's names of the keycodes' places, such as "AE01" for the first key of the digit row; empty where it names none.
    private string[] PlacesOfKeycodes()
    {
        const uint UseCoreKeyboard = 0x100;
        const uint KeyNamesMask = 1 << 9;
        const int LastKeycodeOffset = 13;
        const int NamesOffset = 48;
        const int KeyNamesOffset = 456;
        const int NameLength = 4;
        var places = new string[Keycodes];
        Array.Fill(places, "");
        var keyboard = GetMap(display, 0, UseCoreKeyboard);
        if (keyboard == 0)
        {
            return places;
        }

        var names = GetNames(display, KeyNamesMask, keyboard) == 0 ? *(nint*)(keyboard + NamesOffset) : 0;
        var keyNames = names != 0 ? *(byte**)(names + KeyNamesOffset) : null;
        var lastKeycode = *(byte*)(keyboard + LastKeycodeOffset);
        for (var keycode = FirstKeycode; keyNames != null && keycode <= lastKeycode; keycode++)
        {
            var name = new ReadOnlySpan<byte>(keyNames + (keycode * NameLength), NameLength);
            places[keycode] = Encoding.ASCII.GetString(name.TrimEnd((byte)0));
        }

        FreeKeyboard(keyboard, 0, freeAll: 1);
        return places;
    }

    private void Release(uint keycode)
    {
        if (held[keycode])
        {
            held[keycode] = false;
            if (keys[keycode] is { } key)
            {
                Input.FeedKey(key, down: false);
            }
        }
    }

    // The keys let go while another window had the focus are never heard.
    private void ReleaseAll()
    {
        for (uint keycode = 0; keycode < Keycodes; keycode++)
        {
            Release(keycode);
        }
    }

    private static void Click(Heard heard)
    {
        var down = heard.Type == ButtonPress;
        var button = (XButton)heard.Code;
        if (down && button is XButton.WheelUp or XButton.WheelDown)
        {
            Input.FeedWheel(button == XButton.WheelUp ? 1 : -1);
        }
        else if (button is >= XButton.Left and <= XButton.Right)
        {
            Input.FeedPointer(InputPump.FromTopLeft(new Vector2(heard.X, heard.Y)));
            Input.FeedKey(ToKey(button), down);
        }
    }

    private static Key ToKey(XButton button) => button switch
    {
        XButton.Left => Key.MouseLeft,
        XButton.Right => Key.MouseRight,
        _ => Key.MouseMiddle,
    };

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, XEvent* decoded, byte* wire)
    {
        const int SentByAnotherClient = 0x80;
        const byte NewKeyboardNotify = 0;
        const byte MapNotify = 1;
        var decode = (delegate* unmanaged<nint, XEvent*, byte*, int>)Decoders[*wire & ~SentByAnotherClient];
        var isKept = decode(display, decoded, wire);
        int type = *wire & ~SentByAnotherClient;
        if (type == MappingNotify || (type == keyboardEvent && wire[1] is NewKeyboardNotify or MapNotify))
        {
            // Xlib must not be called back from here; the pump follows the change before its next events.
            changedMapping = type == MappingNotify ? *decoded : default;
            isMappingChanged = true;
            return isKept;
        }

        if (isKept != 0)
        {
            Events.Enqueue(new Heard(decoded->Type, decoded->Code, decoded->State, decoded->X, decoded->Y, (uint)decoded->Time,
                decoded->FocusMode));
        }

        return isKept;
    }

    // Looks at every event in Xlib's queue and takes none.
    [UnmanagedCallersOnly]
    private static int CountHeard(nint display, XEvent* queued, nint unused)
    {
        if (queued->Type is KeyPress or KeyRelease or ButtonPress or ButtonRelease or FocusOut)
        {
            unpolled++;
        }

        return 0;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint GetCurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial delegate* unmanaged<nint, XEvent*, byte*, int> SetDecoder(
        nint display, int eventType, delegate* unmanaged<nint, XEvent*, byte*, int> decoder);

    [LibraryImport("libX11.so.6", EntryPoint = "XEventsQueued")]
    private static partial int EventsQueued(nint display, int mode);

    [LibraryImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    private static partial int CheckIfEvent(nint display, XEvent* taken, delegate* unmanaged<nint, XEvent*, nint, int> predicate, nint argument);

    [LibraryImport("libX11.so.6", EntryPoint = "XkbKeycodeToKeysym")]
    private static partial nuint KeycodeToKeysym(nint display, byte keycode, int group, int level);

    [LibraryImport("libX11.so.6", EntryPoint = "XkbSetDetectableAutoRepeat")]
    private static partial int SetDetectableAutoRepeat(nint display, int detectable, int* supported);

    [LibraryImport("libX11.so.6", EntryPoint = "XkbGetMap")]
    private static partial nint GetMap(nint display, uint which, uint device);

    [LibraryImport("libX11.so.6", EntryPoint = "XkbGetNames")]
    private static partial int GetNames(nint display, uint which, nint keyboard);

    [LibraryImport("libX11.so.6", EntryPoint = "XkbFreeKeyboard")]
    private static partial void FreeKeyboard(nint keyboard, uint which, int freeAll);

    [LibraryImport("libX11.so.6", EntryPoint = "XkbQueryExtension")]
    private static partial int QueryKeyboardExtension(nint display, int* opcode, int* eventBase, int* errorBase, int* major, int* minor);

    [LibraryImport("libX11.so.6", EntryPoint = "XkbSelectEvents")]
    private static partial int SelectKeyboardEvents(nint display, uint device, nuint affect, nuint values);

    [LibraryImport("libX11.so.6", EntryPoint = "XRefreshKeyboardMapping")]
    private static partial int RefreshKeyboardMapping(XEvent* mapping);

    [LibraryImport("libX11.so.6", EntryPoint = "XLookupString")]
    private static partial int LookupString(XEvent* key, byte* text, int room, nuint* keysym, void* compose);

    /// <summary>What the pump needs of an event, kept without its pointers.</summary>
    private readonly record struct Heard(int Type, uint Code, uint State, int X, int Y, uint Time, int FocusMode);

    /// <summary>The fields of the X events that matter here, where a 64-bit system has them.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(24)]
        public nint Display;

        // Of a focus change; a key or button event has its root window here.
        [FieldOffset(40)]
        public int FocusMode;

        [FieldOffset(56)]
        public nuint Time;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(80)]
        public uint State;

        // The keycode of a key event, the button of a button event.
        [FieldOffset(84)]
        public uint Code;
    }
}
