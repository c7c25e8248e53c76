namespace Salient.Engine.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. The host writes it to a file; a test fails on any error in it.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    /// <summary>For trouble that comes from outside and has been dealt with, such as a damaged file.</summary>
    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    /// <summary>For faults of the game itself.</summary>
    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback; if it throws, that is logged and the caller goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
