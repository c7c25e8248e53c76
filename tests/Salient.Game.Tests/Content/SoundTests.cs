/*
 * Checks the level of each clip under Audio/ by itself, then plays them all into one mixer to
 * check the sum.
 */
using Salient.Content;

namespace Salient.Game.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_is_audible_and_all_of_them_at_once_do_not_clip()
    {
        var mixer = new Mixer();
        foreach (var path in GameCatalog.Shared.AssetPaths.Where(path => path.StartsWith("Audio/")))
        {
            var clip = GameCatalog.Shared.Load<AudioClip>(path)!;
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.2f, 0.95f);
            // An average near zero rules out a constant offset, which would use up headroom
            // unheard.
            Assert.InRange(clip.Samples.Average(), -0.001f, 0.001f);
            mixer.Play(clip, 1);
        }

        var output = new float[AudioClip.SampleRate];
        mixer.Fill(output);

        Assert.InRange(output.Max(MathF.Abs), 0.5f, 0.951f);
    }
}
