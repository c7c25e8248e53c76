/*
 * Turns the process's arguments into checked launch settings and produces the help text.
 * Reflection over the settings type yields the option names, so a new writable property becomes an
 * option and a help line by itself. Parsing first collects the raw option texts, then layers them
 * over the JSON file and binds both to the settings type, and finally validates the result. Bad
 * input leaves as a LaunchException whose message can be shown to the player.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Configuration;

namespace Salient.Desktop.Hosting;

/// <summary>Builds the launch settings: the defaults, then a JSON file, then the command line, where DataDir is --data-dir.</summary>
public static partial class CommandLine
{
    private const string SettingsOption = "--settings";
    private const string DefaultSettingsFile = "launch.json";

    /// <summary>
    /// Maps each option to its property by putting a dash before every capital: DataDir becomes
    /// -Data-Dir, then -data-dir, then --data-dir. Two capitals in a row would give two separate
    /// dashes.
    /// </summary>
    private static readonly Dictionary<string, PropertyInfo> Options = typeof(LaunchSettings)
        .GetProperties(BindingFlags.Instance | BindingFlags.Public)
        .Where(property => property.CanWrite)
        .ToDictionary(property => WordStart().Replace(property.Name, "-$0").ToLowerInvariant().Insert(0, "-"));

    /// <summary>
    /// Serves the help text only; accepting an option depends on Options and SettingsOption. A key
    /// here must equal its generated name, or the help lists that option a second time among the
    /// rare ones.
    /// </summary>
    private static readonly Dictionary<string, (string Value, string Meaning)> CommonOptions = new()
    {
        ["--data-dir"] = ("DIR", "where saves, maps and the log are kept"),
        ["--window"] = ("WxH", "the window's size at launch"),
        ["--server"] = ("HOST[:PORT]", "play online on this server rather than stand-alone"),
        [SettingsOption] = ("FILE", $"read the settings from this JSON file rather than {DefaultSettingsFile} beside the game"),
    };

    public static string Help => string.Join('\n', [
        "Salient, a real-time strategy game.",
        "",
        .. CommonOptions.Select(option => $"  {option.Key + " " + option.Value.Value,-24}{option.Value.Meaning}"),
        $"  {"--help",-24}show this text",
        "",
        "Settings that are seldom needed:",
        .. Options.Where(option => !CommonOptions.ContainsKey(option.Key)).Select(option => $"  {option.Key} {Describe(option.Value)}"),
        "",
        "The file names a setting without dashes, as in { \"DataDir\": \"saves\" }. The command line overrides it."]);

    public static bool AsksForHelp(string[] arguments) => arguments.Any(argument => argument is "--help" or "-h");

    public static LaunchSettings Parse(string[] arguments)
    {
        var given = ReadOptions(arguments);
        // Removed because it names no property, so the lookup in Options below would fail on it.
        var file = given.Remove(SettingsOption, out var named) ? named : null;
        try
        {
            // The later source wins, so the command line goes last. A file that was asked for must
            // exist, while the default one may be missing. An unknown name in the file is an
            // error, and with nothing configured at all the binder returns null, hence the
            // fallback.
            var settings = new ConfigurationBuilder()
                .AddJsonFile(Path.GetFullPath(file ?? Path.Combine(AppContext.BaseDirectory, DefaultSettingsFile)), optional: file is null)
                .AddInMemoryCollection(given.Select(option => KeyValuePair.Create(Options[option.Key].Name, (string?)option.Value)))
                .Build()
                .Get<LaunchSettings>(binding => binding.ErrorOnUnknownConfiguration = true) ?? new LaunchSettings();
            Validate(settings);
            // Made absolute only after validation, since GetFullPath throws an ArgumentException
            // on an empty path, which the filter below does not catch.
            return settings with { DataDir = Path.GetFullPath(settings.DataDir) };
        }
        catch (Exception error) when (error is InvalidOperationException or IOException or InvalidDataException or FormatException)
        {
            throw new LaunchException($"Bad launch settings: {error.GetBaseException().Message}");
        }
    }

    /// <summary>
    /// Each side has three or four digits and no leading zero, so 100 to 9999 passes and the
    /// parsing cannot overflow; 99x500 is refused.
    /// </summary>
    public static (int Width, int Height) ParseWindowSize(string text)
    {
        var match = WindowSize().Match(text);
        return match.Success
            ? (int.Parse(match.Groups[1].Value), int.Parse(match.Groups[2].Value))
            : throw new FormatException($"'{text}' is not a window size such as 1280x720.");
    }

    private static Dictionary<string, string> ReadOptions(string[] arguments)
    {
        var given = new Dictionary<string, string>();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            var parts = argument.Split('=', 2);
            var name = parts[0];
            if (name != SettingsOption && !Options.ContainsKey(name))
            {
                throw new LaunchException($"Unknown option '{name}'. --help lists the options.");
            }

            // Splitting at the first equals sign only lets a value contain more of them. Without
            // one the next argument is the value, unless it starts with two dashes: "--window
            // --server" fails for want of a value. A repeated option keeps its last value.
            var value = parts.Length > 1 ? parts[1] : rest.TryDequeue(out var next) && !next.StartsWith("--") ? next : "";
            given[name] = value.Length > 0 ? value : throw new LaunchException($"The option {name} needs a value.");
        }

        return given;
    }

    private static void Validate(LaunchSettings settings)
    {
        // Called only for its exception, so that a bad size is reported before any window opens.
        ParseWindowSize(settings.Window);
        if (string.IsNullOrWhiteSpace(settings.DataDir))
        {
            throw new FormatException("The data folder is empty.");
        }

        if (settings.IsOnline)
        {
            settings.GetServerAddress();
        }
    }

    private static string Describe(PropertyInfo setting) =>
        setting.PropertyType.IsEnum ? string.Join('|', Enum.GetNames(setting.PropertyType))
        : setting.PropertyType == typeof(int) ? "NUMBER"
        : "TEXT";

    [GeneratedRegex("[A-Z]")]
    private static partial Regex WordStart();

    [GeneratedRegex("^([1-9][0-9]{2,3})x([1-9][0-9]{2,3})$")]
    private static partial Regex WindowSize();
}
