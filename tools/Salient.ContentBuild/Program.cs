using Salient.Content;
using Salient.Content.Building;
using Salient.Content.Maps;

if (args is ["--examples", var examples])
{
    GameLoop.Start(GameCatalog.Shared);
    ExampleCampaign.WriteTo(examples);
    return 0;
}

if (args.Length is not (1 or 2))
{
    Console.Error.WriteLine("Usage: Salient.ContentBuild FOLDER [CIPHER-KEY] | --examples FOLDER");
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
    ContentBuilder.WriteTo(args[0], ContentBuilder.Generate(args.ElementAtOrDefault(1) ?? new LaunchSettings().CipherKey));
    return 0;
}
catch (Exception error)
{
    // In this form the build shows the line as one of its own errors.
    Console.Error.WriteLine($"Salient.Content : error CONTENT: {error.Message}");
    Console.Error.WriteLine(error.StackTrace);
    return 1;
}
