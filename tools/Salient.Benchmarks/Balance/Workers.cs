using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Salient.Benchmarks;

/// <summary>
/// A process holds one game at a time, so many games are spread over copies of this program, one for each processor. A worker reads
/// jobs and writes results as lines of JSON.
/// </summary>
internal static class Workers
{
    public const string Option = "--worker";

    /// <summary>The results of a static method for all jobs, in the jobs' order.</summary>
    public static TResult[] Run<TJob, TResult>(Func<TJob, TResult> work, IReadOnlyList<TJob> jobs)
    {
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, jobs.Count));
        var results = new TResult[jobs.Count];
        var workers = Math.Min(Environment.ProcessorCount, jobs.Count);
        Task.WaitAll(Enumerable.Range(0, workers).Select(_ => Task.Factory.StartNew(KeepOneBusy, TaskCreationOptions.LongRunning)));
        return results;

        void KeepOneBusy()
        {
            using var worker = Start(work.Method);
            while (waiting.TryDequeue(out var next))
            {
                worker.StandardInput.WriteLine(JsonSerializer.Serialize(jobs[next]));
                var answer = worker.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"A worker died of {jobs[next]}.");
                results[next] = JsonSerializer.Deserialize<TResult>(answer)!;
            }

            worker.StandardInput.Close();
            worker.WaitForExit();
        }
    }

    /// <summary>The life of a worker.</summary>
    public static void Serve(string typeName, string methodName)
    {
        var work = Type.GetType(typeName, throwOnError: true)!.GetMethod(methodName, BindingFlags.Static | BindingFlags.NonPublic)!;
        while (Console.ReadLine() is { } line)
        {
            var job = JsonSerializer.Deserialize(line, work.GetParameters()[0].ParameterType);
            Console.WriteLine(JsonSerializer.Serialize(work.Invoke(null, [job])));
        }
    }

    private static Process Start(MethodInfo work) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(Workers).Assembly.Location, Option, work.DeclaringType!.FullName!, work.Name])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
}
