using Salient.Content;
using Salient.Content.Building;
using Salient.Content.Maps;

if (args is ["--examples", var examples])
{
    GameLoop.Start(GameCatalog.Shared);
    ExampleCampaign.WriteTo(examples);
    return 0;
}

if (args.Length is not (2 or 3))
{
    Console.Error.WriteLine("Usage: Salient.ContentBuild FOLDER PICTURE-CACHE [CIPHER-KEY] | --examples FOLDER");
    Console.Error.WriteLine("With an empty PICTURE-CACHE, no picture is baked.");
    return 2;
}

// Path grids are measured on the real templates, and a template that logs an error fails the build.
GameLoop.Start(GameCatalog.Shared);
Log.Written += (level, message) =>
{
    if (level == LogLevel.Error)
    {
        throw new InvalidDataException(message);
    }
};

try
{
    var cipherKey = args.ElementAtOrDefault(2) ?? new LaunchSettings().CipherKey;
    ContentBuilder.WriteTo(args[0], ContentBuilder.Generate(cipherKey, pictureCache: args[1].Length > 0 ? args[1] : null));
    return 0;
}
catch (Exception error)
{
    // In this form the build shows the line as one of its own errors.
    Console.Error.WriteLine($"Salient.Content : error CONTENT: {error.Message}");
    Console.Error.WriteLine(error.StackTrace);
    return 1;
}
