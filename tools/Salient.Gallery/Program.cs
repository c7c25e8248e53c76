using System.Reflection;
using Salient.Desktop.Hosting;
using Salient.Gallery;

var (arguments, window) = args is [.. var rest, "--window", var size] ? (rest, size) : (args, "1280x720");
if (arguments.Length is not (1 or 2) || arguments[0].StartsWith('-'))
{
    Console.Error.WriteLine("Usage: gallery DIR [part of a class or method name] [--window WxH]");
    return 2;
}

GameStatics.Remember();
var album = new Album(arguments[0], CommandLine.ParseWindowSize(window));
var filter = arguments.ElementAtOrDefault(1) ?? "";
var sets = typeof(Album).Assembly.GetTypes()
    .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
    .Where(method => method.IsDefined(typeof(PicturesAttribute)))
    .Select(method => (Name: $"{method.DeclaringType!.Name}.{method.Name}", Take: method.CreateDelegate<Action<Album>>()))
    .Where(set => set.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
    .OrderBy(set => set.Name)
    .ToList();

var failures = 0;
foreach (var (name, take) in sets)
{
    try
    {
        take(album);
    }
    catch (Exception failure)
    {
        failures++;
        Console.Error.WriteLine($"{name} failed: {failure}");
    }
}

album.Flaws.ForEach(Console.Error.WriteLine);
Console.WriteLine($"{sets.Count} sets of pictures, {failures} failed, {album.Flaws.Count} flaws of layout");
return sets.Count > 0 && failures + album.Flaws.Count == 0 ? 0 : 1;
