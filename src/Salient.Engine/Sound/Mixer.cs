namespace Salient.Engine.Sound;

/// <summary>Sums the sounds that are playing into one mono stream, and rides the volume so that a large battle never clips.</summary>
public sealed class Mixer
{
    private const int MostVoices = 32;
    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 1.5f / AudioClip.SampleRate;
    private const float AttackPerSample = 60f / AudioClip.SampleRate;
    private const int LookAhead = 2048;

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

        for (var start = 0; start < output.Length; start += LookAhead)
        {
            Limit(output[start..Math.Min(output.Length, start + LookAhead)]);
        }
    }

    /// <summary>Turns the volume down ahead of each peak. Turning it down at the peak itself would flatten the wave's top.</summary>
    private void Limit(Span<float> stretch)
    {
        Span<float> allowed = stackalloc float[stretch.Length];
        var ahead = 1f;
        for (var i = stretch.Length - 1; i >= 0; i--)
        {
            allowed[i] = ahead = MathF.Min(ahead + AttackPerSample, Ceiling / MathF.Max(MathF.Abs(stretch[i]), Ceiling));
        }

        for (var i = 0; i < stretch.Length; i++)
        {
            gain = MathF.Min(gain + RecoveryPerSample, allowed[i]);
            stretch[i] *= gain;
        }
    }

    private sealed class Voice(float[] samples, float volume)
    {
        public float[] Samples { get; } = samples;

        public float Volume { get; } = volume;

        public int Played { get; set; }
    }
}
