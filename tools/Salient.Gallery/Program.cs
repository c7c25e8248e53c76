/*
 * Runs the picture sets matching an optional name filter against one album, counting and printing
 * failures so that later sets still run.
 */
using Salient.Desktop.Hosting;
using Salient.Gallery;

// The window option is recognised only as the last two arguments; otherwise 1280x720 applies.
var (arguments, window) = args is [.. var rest, "--window", var size] ? (rest, size) : (args, "1280x720");
if (arguments.Length is not (1 or 2) || arguments[0].StartsWith('-'))
{
    Console.Error.WriteLine("Usage: gallery DIR [part of a class or method name] [--window WxH]");
    return 2;
}

GameStatics.Remember();
var album = new Album(arguments[0], CommandLine.ParseWindowSize(window));
var sets = MarkedMethods.Find<PicturesAttribute, Album>(filter: arguments.ElementAtOrDefault(1) ?? "");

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
// A filter that matches nothing also gives 1, as do failures and layout flaws.
return sets.Count > 0 && failures + album.Flaws.Count == 0 ? 0 : 1;
