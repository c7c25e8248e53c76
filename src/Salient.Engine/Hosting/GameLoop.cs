namespace Salient.Engine.Hosting;

/// <summary>Runs the game one frame at a time, for the window or for a hand-stepped clock.</summary>
public static class GameLoop
{
    public static bool QuitRequested { get; private set; }

    /// <summary>The most frames a second that the window should draw; 0 or less for no cap.</summary>
    public static int FrameCap { get; set; } = 60;

    public static void Start(ResourceCatalog catalog) => Resources.Catalog = catalog;

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    public static void Frame(float seconds)
    {
        Time.BeginFrame(seconds);
        Scene.AdvanceLoads();
        Input.BeginFrame();
        Log.Guard(Pointer.Dispatch);
        Log.Guard(static () => TextField.ReadStrokes());
        while (Time.BeginFixedStep())
        {
            Hooks.FixedStep.Run();
            Contacts.Step();
        }

        Hooks.FirstFrame.Run(includeNewcomers: true);
        Hooks.Frame.Run();
        Routine.ResumeAll();
        Timed.AdvanceAll();
        Hooks.LateFrame.Run();
        Scene.RunDestructions();
    }

    /// <summary>Destroys everything, so that components can close their files and connections.</summary>
    public static void Stop() => Scene.DestroyRoots(_ => true);
}
