namespace Salient.Engine.Hosting;

/// <summary>The game's random source. Seeding it makes a windowless run repeatable.</summary>
public static class Rng
{
    private static Random? source;

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    public static Random Source => source ??= new Random();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives min.
    /// </summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + ((max - min) * Value);
}
