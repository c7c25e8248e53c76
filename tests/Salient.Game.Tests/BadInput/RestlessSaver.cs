namespace Salient.Game.Tests.BadInput;

/// <summary>
/// The program that the kill test starts. In the data folder that it is given, it makes the game's saves in turn, each one version
/// on from those given, and names each save on a line as soon as the game has made it. It stops when its input is closed, so that
/// it cannot outlive a test that ends without killing it.
/// </summary>
internal static class RestlessSaver
{
    private static void Main(string[] args)
    {
        LaunchSettings.Current = new LaunchSettings { DataDir = args[0] };
        DataFolders.Writable = args[0];
        SaveSeries.BePlayer();
        new Thread(StopAtEndOfInput) { IsBackground = true }.Start();
        var versions = args[1..].Select(int.Parse).ToArray();
        for (var turn = 0; ; turn = (turn + 1) % SaveSeries.All.Length)
        {
            var series = SaveSeries.All[turn];
            series.Save(++versions[turn]);
            Console.WriteLine($"{series.Name}: {versions[turn]}");
        }
    }

    private static void StopAtEndOfInput()
    {
        Console.In.ReadToEnd();
        Environment.Exit(0);
    }
}
