/*
 * Turns the process arguments into checked ServerSettings and the words of an operator command.
 * Parse separates the two and refuses unknown options, then Bind has the configuration binder
 * convert the values by property name. A new public property of ServerSettings thus becomes an
 * option by itself, but its range is checked only once it is added to the lists in Bind.
 */
using Microsoft.Extensions.Configuration;

namespace Salient.Server.Hosting;

/// <summary>The operator asked for something that cannot be done; the message says what.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>Splits the arguments into settings ("--name value") and the words of an operator command.</summary>
public static class ServerCommandLine
{
    private const int LongestWaitSeconds = 86_400;

    public const string Usage = """
        ./run server [OPTIONS]                            run the server
        ./run server mail NAME|all TITLE BODY [AWARD]     send mail; an award reads rmb1=500,rmb2=20,card=ID1001=3
        ./run server notice TEXT                          show a notice to everyone who is online
        ./run server staff                                list the staff and the applicants
        ./run server staff NAME RANK                      0 none, 1 to 3 moderator, 99 customer service, 999 system

        Options: --listen HOST:PORT (127.0.0.1:9900), --data-dir DIR, --content-dir DIR, --cipher-key KEY,
                 --hash-rounds N, --idle-seconds N, --login-failures-per-name N, --login-failures-per-address N,
                 --login-wait-seconds N, --longest-login-wait-seconds N, --registrations-per-hour N,
                 --upload-reserve-megabytes N
        """;

    /// <summary>
    /// Options may stand before, between or after the command's words: "staff --idle-seconds 20 bob
    /// 3" gives the command staff, bob, 3 and the option idleseconds=20. An option repeated in the
    /// same spelling keeps its last value.
    /// </summary>
    public static (ServerSettings Settings, string[] Command) Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var options = new Dictionary<string, string?>();
        var command = new List<string>();
        while (rest.TryDequeue(out var word))
        {
            if (!word.StartsWith("--", StringComparison.Ordinal))
            {
                command.Add(word);
                continue;
            }

            // Split at the first "=" only, so that a value may contain more of them.
            var parts = word.Split('=', 2);
            var name = parts[0].Replace("-", "");
            // The binder ignores keys it does not know, so without this check a misspelt option
            // would silently leave the default in force.
            if (!typeof(ServerSettings).GetProperties().Any(setting => setting.Name.Equals(name, StringComparison.OrdinalIgnoreCase)))
            {
                throw new UsageException($"There is no option {parts[0]}.");
            }

            if (parts.Length == 1 && rest.Count == 0)
            {
                throw new UsageException($"{word} needs a value.");
            }

            options[name] = parts.Length > 1 ? parts[1] : rest.Dequeue();
        }

        return (Bind(options), [.. command]);
    }

    private static ServerSettings Bind(Dictionary<string, string?> options)
    {
        try
        {
            // Get returns null when no option was given, hence the plain defaults; options left
            // out keep theirs.
            var settings = new ConfigurationBuilder().AddInMemoryCollection(options).Build().Get<ServerSettings>() ?? new();
            double[] numbers =
            [
                settings.HashRounds, settings.IdleSeconds, settings.LoginFailuresPerName, settings.LoginFailuresPerAddress,
                settings.LoginWaitSeconds, settings.LongestLoginWaitSeconds, settings.RegistrationsPerHour,
                settings.UploadReserveMegabytes,
            ];
            // Asked this way round because NaN, which the binder accepts for a double, fails every
            // comparison and so is refused too.
            if (!numbers.All(number => number > 0))
            {
                throw new UsageException("Numbers must be above 0.");
            }

            // Longer would overflow the clock's arithmetic, and a day is far beyond any sensible wait.
            (string Option, double Seconds)[] waits =
            [
                ("--idle-seconds", settings.IdleSeconds), ("--login-wait-seconds", settings.LoginWaitSeconds),
                ("--longest-login-wait-seconds", settings.LongestLoginWaitSeconds),
            ];
            // When no wait is too long, FirstOrDefault gives a tuple whose option is null, which
            // the pattern does not match. Exactly 86,400 passes; infinity is refused here.
            return waits.FirstOrDefault(wait => wait.Seconds > LongestWaitSeconds) is ({ } option, _)
                ? throw new UsageException($"{option} may be {LongestWaitSeconds} at most (a day).")
                : settings;
        }
        catch (InvalidOperationException error)
        {
            // The binder throws this for text it cannot convert, such as "--idle-seconds soon".
            // The UsageExceptions thrown above are not of this type and pass through unchanged.
            throw new UsageException(error.Message);
        }
    }
}
