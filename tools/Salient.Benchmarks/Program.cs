using Salient.Benchmarks;

GameStatics.Remember();
var report = new Report(cases: [.. args.Skip(1)]);
var benchmarks = MarkedMethods.Find<BenchmarkAttribute, Report>(filter: args.FirstOrDefault() ?? "");
foreach (var (name, measure) in benchmarks)
{
    Console.WriteLine(name);
    measure(report);
}

Console.WriteLine($"{benchmarks.Count} benchmarks, {report.Misses} targets missed");
return benchmarks.Count > 0 && report.Misses == 0 ? 0 : 1;
