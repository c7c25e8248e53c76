namespace Salient.Content.Sounds;

/// <summary>
/// Lays bursts of filtered noise and tones over one another to make a sound. Every layer starts at a moment and dies away
/// by its decay, both in seconds; pitches are in hertz and glide from the first to the second.
/// </summary>
internal sealed class Synth(float seconds)
{
    private const int Rate = AudioClip.SampleRate;
    private const float LowestPitch = 28;
    private const float ReleaseSamples = 400;

    private readonly float[] samples = new float[(int)(seconds * Rate)];

    // Sounds that shared their noise would ring when they are played together.
    private readonly Random random = new((int)(seconds * Rate));

    /// <summary>Noise below a pitch: blasts and rumbles.</summary>
    public Synth Rumble(float at, float level, float decay, float pitch, float? endPitch = null, float attack = 0.001f) =>
        Noise(at, level, decay, attack, (pitch, endPitch ?? pitch), band: false);

    /// <summary>Noise around a pitch: cracks, hisses and rushes.</summary>
    public Synth Hiss(float at, float level, float decay, float pitch, float? endPitch = null, float attack = 0.0005f) =>
        Noise(at, level, decay, attack, (pitch, endPitch ?? pitch), band: true);

    public Synth Tone(float at, float level, float decay, float pitch, float? endPitch = null, float attack = 0.002f)
    {
        var phase = 0f;
        return Layer(at, level, decay, attack, time =>
            MathF.Sin(phase += MathF.Tau * Glide(pitch, endPitch ?? pitch, time / decay) / Rate));
    }

    /// <summary>Struck metal, whose overtones are no multiples of its pitch.</summary>
    public Synth Clang(float at, float level, float decay, float pitch) =>
        Tone(at, level, decay, pitch).Tone(at, level * 0.6f, decay * 0.7f, pitch * 2.76f)
            .Tone(at, level * 0.35f, decay * 0.4f, pitch * 5.4f);

    /// <summary>A held note with overtones, as of a bugle or a field radio's buzzer.</summary>
    public Synth Note(float at, float level, float length, float pitch, int overtones) => Layer(at, level, length / 4, 0.012f, time =>
    {
        var sum = 0f;
        for (var overtone = 1; overtone <= overtones; overtone++)
        {
            sum += MathF.Sin(MathF.Tau * pitch * overtone * time) / overtone;
        }

        return sum;
    }, hold: length * 0.6f);

    /// <summary>Small things landing, at random over a stretch of time.</summary>
    public Synth Patter(float at, float level, float length, int count, float pitch)
    {
        for (var i = 0; i < count; i++)
        {
            var share = random.NextSingle();
            Hiss(at + (share * length), level * (1 - (share * 0.8f)), 0.012f, pitch * (0.5f + random.NextSingle()));
        }

        return this;
    }

    /// <summary>Rounds off the peaks, which gives a blast its weight.</summary>
    public Synth Drive(float amount)
    {
        foreach (ref var sample in samples.AsSpan())
        {
            sample = MathF.Tanh(sample * amount);
        }

        return this;
    }

    /// <summary>A muffled echo from far woods and walls.</summary>
    public Synth Echo(float delay, float level)
    {
        var (lag, muffled) = ((int)(delay * Rate), 0f);
        for (var i = lag; i < samples.Length; i++)
        {
            muffled += (samples[i - lag] - muffled) * 0.12f;
            samples[i] += muffled * level;
        }

        return this;
    }

    /// <summary>The sound at a given peak, with its end faded out.</summary>
    public float[] Finish(float peak = 0.9f)
    {
        // What is too low to be heard would only add up in the mixer and push the rest down.
        var offset = 0f;
        foreach (ref var sample in samples.AsSpan())
        {
            offset += (sample - offset) * MathF.Tau * LowestPitch / Rate;
            sample -= offset;
        }

        var gain = peak / samples.Max(MathF.Abs);
        return [.. samples.Select((sample, i) => sample * gain * MathF.Min(1, (samples.Length - 1 - i) / (samples.Length * 0.2f)))];
    }

    private static float Glide(float from, float to, float decays) => to + ((from - to) * MathF.Exp(-decays));

    private Synth Noise(float at, float level, float decay, float attack, (float From, float To) pitch, bool band)
    {
        // A state-variable filter. The less of the noise it lets through, the more it is turned up.
        float low = 0, middle = 0;
        return Layer(at, level, decay, attack, time =>
        {
            var tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(Glide(pitch.From, pitch.To, time / decay), Rate / 7f) / Rate);
            low += tuning * middle;
            middle += tuning * ((random.NextSingle() * 2) - 1 - low - middle);
            return (band ? middle : low) / MathF.Sqrt(tuning);
        });
    }

    private Synth Layer(float at, float level, float decay, float attack, Func<float, float> wave, float hold = 0)
    {
        var start = (int)(at * Rate);
        var length = Math.Min(samples.Length - start, (int)((attack + hold + (decay * 7)) * Rate));
        for (var i = 0; i < length; i++)
        {
            var time = (float)i / Rate;
            var envelope = time < attack ? time / attack : MathF.Exp(-MathF.Max(0, time - attack - hold) / decay);
            samples[start + i] += wave(time) * envelope * level * MathF.Min(1, (length - i) / ReleaseSamples);
        }

        return this;
    }
}
