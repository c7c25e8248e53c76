using Salient.Content.Building;

if (args.Length is not (1 or 2))
{
    Console.Error.WriteLine("Usage: Salient.ContentBuild FOLDER [CIPHER-KEY]");
    return 2;
}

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
