namespace Salient.Engine.Sound;

/// <summary>A mono sound. Its samples, from -1 to 1, are only made when something is going to play them.</summary>
public sealed class AudioClip(Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public float[] Samples => samples.Value;
}
