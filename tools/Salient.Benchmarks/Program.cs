using System.Diagnostics;
using Salient.Benchmarks;

if (args is [Workers.Option, var type, var method])
{
    GameStatics.Remember();
    Workers.Serve(type, method);
    return 0;
}

var filter = args.FirstOrDefault() ?? "";
var benchmarks = MarkedMethods.Find<BenchmarkAttribute, Report>(filter);
if (filter == "")
{
    // The balance runs take far longer than the speed table, so they have to be asked for.
    benchmarks.RemoveAll(benchmark => benchmark.Name.Contains("Balance"));
}

if (benchmarks.Find(benchmark => benchmark.Name == filter).Run is { } measure)
{
    GameStatics.Remember();
    var report = new Report(cases: [.. args.Skip(1)]);
    Console.WriteLine(filter);
    measure(report);
    return report.Misses == 0 ? 0 : 1;
}

var failed = benchmarks.Select(benchmark => benchmark.Name).Where(name => !PassesInOwnProcess(name)).ToList();
Console.WriteLine($"{benchmarks.Count} benchmarks, {failed.Count} failed{string.Concat(failed.Select(name => $"\n  {name}"))}");
return benchmarks.Count > 0 && failed.Count == 0 ? 0 : 1;

// No benchmark may profit from the code, the pictures or the memory that an earlier one left behind.
bool PassesInOwnProcess(string name)
{
    using var process = Process.Start("dotnet", [typeof(Report).Assembly.Location, name, .. args.Skip(1)]);
    process.WaitForExit();
    return process.ExitCode == 0;
}
