namespace Salient.Engine.Timing;

/// <summary>The local date and time: the system's, unless it has been set, and then it follows the frame clock.</summary>
public static class Calendar
{
    private static DateTime? start;

    public static DateTime Now => start?.AddSeconds(Time.Now) ?? DateTime.Now;

    public static void Set(DateTime now) => start = now.AddSeconds(-Time.Now);
}
