namespace Salient.Engine.Tests.Storage;

/// <summary>The program that the crash test kills: it saves one large file over and over, each time filled with another letter.</summary>
internal static class EndlessSaver
{
    public const int Length = 2_000_000;

    public static readonly SaveFile File = new("Saves/Game");

    private static void Main(string[] args)
    {
        DataFolders.Writable = args[0];
        Log.Written += (level, message) => Console.Error.WriteLine($"{level}: {message}");
        for (var round = 0; ; round++)
        {
            File.Save("Text", new string((char)('a' + (round % 26)), Length));
            Console.WriteLine("saved");
        }
    }
}
