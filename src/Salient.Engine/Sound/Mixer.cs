namespace Salient.Engine.Sound;

/// <summary>Sums the sounds that are playing into one mono stream, and rides the volume so that a large battle never clips.</summary>
public sealed class Mixer
{
    private const int MostVoices = 32;
    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 1.5f / AudioClip.SampleRate;

    // The same clip twice within this many samples is heard as one louder and harsher sound, so the second is dropped.
    private const int ShortestRepeat = AudioClip.SampleRate / 25;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();
    private float gain = 1;

    public void Play(AudioClip clip, float volume)
    {
        var samples = clip.Samples;
        lock (gate)
        {
            if (voices.Exists(voice => voice.Samples == samples && voice.Played < ShortestRepeat && voice.Volume >= volume))
            {
                return;
            }

            voices.Add(new Voice(samples, volume));
            if (voices.Count > MostVoices)
            {
                voices.Remove(voices.MinBy(voice => voice.Volume * (1 - ((float)voice.Played / voice.Samples.Length)))!);
            }
        }
    }

    /// <summary>Writes the next stretch of sound; safe to call from the audio device's thread.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                for (var i = 0; i < output.Length && voice.Played < voice.Samples.Length; i++)
                {
                    output[i] += voice.Samples[voice.Played++] * voice.Volume;
                }
            }

            voices.RemoveAll(static voice => voice.Played == voice.Samples.Length);
        }

        foreach (ref var sample in output)
        {
            gain = MathF.Min(MathF.Min(1, gain + RecoveryPerSample), Ceiling / MathF.Max(MathF.Abs(sample), Ceiling));
            sample *= gain;
        }
    }

    private sealed class Voice(float[] samples, float volume)
    {
        public float[] Samples { get; } = samples;

        public float Volume { get; } = volume;

        public int Played { get; set; }
    }
}
