namespace Salient.Game.Tests.Interface;

/// <summary>A window of the reference size, so that a unit is a pixel, with the game's services but no screen of its own.</summary>
public abstract class Stage : IDisposable
{
    protected Stage()
    {
        Game = Playtest.Empty().Resize(1920, 1080);
        GameLauncher.StartServices(LaunchSettings.Current);
    }

    protected Playtest Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Show<T>(T widget)
        where T : Widget
    {
        UISystem.SetParent(widget);
        Game.Step();
        return widget;
    }
}
