using Salient.Desktop.Hosting;

Console.WriteLine(CommandLine.Help);
