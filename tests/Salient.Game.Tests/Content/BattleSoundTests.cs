using static Salient.Game.Core.EntityUnitCardCampType;

namespace Salient.Game.Tests;

/// <summary>What the speaker plays in a large battle, mixed as the sound card mixes it.</summary>
public sealed class BattleSoundTests
{
    private const int SamplesPerFrame = AudioClip.SampleRate / Playtest.FramesPerSecond;
    private const float Ceiling = 0.95f;

    [Fact]
    public void Four_armies_heard_from_the_middle_of_their_fight_are_loud_but_never_clip()
    {
        using var game = new TestSkirmish(new(Gem, Level: 7), new(Sov, Level: 7), new(Usa, Level: 7), new(Eng, Level: 7))
        {
            Size = 80,
        }.Start();
        var mixer = new Mixer();
        Speaker.Played += mixer.Play;
        List<float> heard = [];
        try
        {
            var frame = new float[SamplesPerFrame];
            for (var step = 0; step < 120 * Playtest.FramesPerSecond; step++)
            {
                CameraControl.SetCameraPoint2(new Vector3(40, 0, 40));
                game.Step();
                mixer.Fill(frame);
                heard.AddRange(frame);
            }
        }
        finally
        {
            Speaker.Played -= mixer.Play;
        }

        // The limiter may let a lone sample touch the ceiling; a clipped wave stays there, flat, for several.
        int longestAtCeiling = 0;
        for (int i = 0, run = 0; i < heard.Count; i++)
        {
            run = MathF.Abs(heard[i]) >= Ceiling - 0.0001f ? run + 1 : 0;
            longestAtCeiling = Math.Max(longestAtCeiling, run);
        }

        var loudness = MathF.Sqrt(heard.Average(sample => sample * sample));
        Assert.InRange(heard.Max(MathF.Abs), 0.5f, Ceiling + 0.0001f);
        Assert.InRange(longestAtCeiling, 0, 2);
        Assert.InRange(loudness, 0.05f, 0.4f);
    }
}
