/*
 * Runs one operator command against the database if the command line holds one, else hosts
 * GameServer until shutdown, and exits with 0 after a normal end, 2 on a usage error or 1 on the
 * failures listed last.
 */
using System.Net.Sockets;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

// Matches only a lone argument; help among other arguments goes to the parser.
if (args is ["--help" or "-h"])
{
    Console.WriteLine(ServerCommandLine.Usage);
    return 0;
}

try
{
    var (settings, command) = ServerCommandLine.Parse(args);
    if (command.Length > 0)
    {
        using var database = new Database(settings.DataDir);
        Console.WriteLine(await OperatorCommands.RunAsync(database, command, DateTimeOffset.Now));
        return 0;
    }

    var builder = Host.CreateEmptyApplicationBuilder(null);
    builder.Logging.AddFilter("Microsoft", LogLevel.Critical).AddSimpleConsole(console =>
    {
        console.SingleLine = true;
        console.TimestampFormat = "yyyy-MM-dd HH:mm:ss ";
    });
    // The tables load here, before the host starts, so an IOException from them ends in exit code
    // 1.
    builder.Services.AddSingleton(settings).AddSingleton(settings.LoadTables()).AddSingleton(TimeProvider.System);
    builder.Services.AddHostedService<GameServer>();
    await builder.Build().RunAsync();
    return 0;
}
catch (UsageException error)
{
    Console.Error.WriteLine($"{error.Message} (--help lists the commands and options.)");
    return 2;
}
catch (Exception error)
    when (error is SocketException or IOException or SqliteException or UnauthorizedAccessException or CryptographicException)
{
    Console.Error.WriteLine($"The server cannot run: {error.Message}");
    return 1;
}
