using System.Runtime.CompilerServices;

namespace Salient.Game.Simulation;

// The console's log, of which only the lines on show are kept.
public sealed partial class DevSystem
{
    private const int ShownLines = 20;

    private static readonly Queue<string> LogLines = [];
    private static bool logChanged;

    /// <summary>Whether orders and console commands write to the log.</summary>
    public static bool IscAddLog { get; set; }

    public static string LogText => string.Concat(LogLines.Select(line => line + "\n"));

    public static void AddLog(string str)
    {
        LogLines.Enqueue(str);
        logChanged = true;
        if (LogLines.Count > ShownLines)
        {
            LogLines.Dequeue();
        }
    }

    private static void ClearLog()
    {
        LogLines.Clear();
        logChanged = true;
    }

    private static void Note(ref NoteText text)
    {
        if (IscAddLog)
        {
            AddLog(text.Finish());
        }
    }

    /// <summary>A log line that is only put together while logging is on; a battle runs hundreds of orders a second.</summary>
    [InterpolatedStringHandler]
    private ref struct NoteText
    {
        private DefaultInterpolatedStringHandler text;

        public NoteText(int literalLength, int formattedCount, out bool isWanted)
        {
            isWanted = IscAddLog;
            text = isWanted ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
        }

        public void AppendLiteral(string literal) => text.AppendLiteral(literal);

        public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

        public void AppendFormatted(Vector3 point) => text.AppendLiteral($"({point.X:0.0}, {point.Y:0.0}, {point.Z:0.0})");

        public string Finish() => text.ToStringAndClear();
    }
}
