namespace Salient.Benchmarks;

/// <summary>Marks a static method that takes a <see cref="Report"/> and adds measurements to it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchmarkAttribute : Attribute;

/// <summary>Prints each figure beside its target, and counts the misses.</summary>
/// <param name="cases">The cases to which a benchmark with many is narrowed down; none means all.</param>
public sealed class Report(string[] cases)
{
    public int Misses { get; private set; }

    public bool IsWanted(string name) => cases.Length == 0 || cases.Contains(name);

    public void AtLeast(string what, double figure, double target, string unit) =>
        Add(what, figure, unit, $">= {target}", figure >= target);

    public void Under(string what, double figure, double target, string unit) => Add(what, figure, unit, $"< {target}", figure < target);

    public void AtMost(string what, double figure, double target, string unit) =>
        Add(what, figure, unit, $"<= {target}", figure <= target);

    public void Between(string what, double figure, double least, double most, string unit) =>
        Add(what, figure, unit, $"{least} to {most}", figure >= least && figure <= most);

    /// <summary>A figure without a target, which helps to read the others.</summary>
    public void Note(string what, double figure, string unit) => Add(what, figure, unit, "", met: true);

    /// <summary>An outcome that is wrong whatever its figure.</summary>
    public void Miss(string what, double figure, string unit) => Add(what, figure, unit, "", met: false);

    private void Add(string what, double figure, string unit, string target, bool met)
    {
        Misses += met ? 0 : 1;
        Console.WriteLine($"  {what,-48}{figure,10:0.##} {unit,-10}{target,-10}{(met ? "" : "MISSED")}".TrimEnd());
    }
}
