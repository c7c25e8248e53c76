/*
 * Registers a recipe for each sound with the resource catalog. Register adds the shared sounds
 * first, then goes through Armies and adds each army's bugle call, deaths, weapons and call-outs.
 * The recipes come from WeaponSounds, Signals and Fall, and most take the army's tuning as a
 * factor on their pitches. The local Add gives the catalog a function that makes the clip, not
 * finished samples.
 */
namespace Salient.Content.Sounds;

/// <summary>Every sound of the game under its resource path.</summary>
internal static class SoundCatalog
{
    /// <summary>
    /// The order matters: an army's index names its Camp path and picks its row of
    /// Signals.BugleCalls, so the two lists must stay in step.
    /// </summary>
    private static readonly (string Folder, float Tuning)[] Armies =
        [("POL", 1), ("GER", 1.12f), ("RUS", 0.88f), ("USA", 0.95f), ("GBR", 1.06f)];

    [Registers]
    private static void Register(ResourceCatalog catalog)
    {
        Add("UI/ButtonClick", () => new Synth(0.09f).Hiss(0, 1, 0.004f, 3200).Tone(0, 0.6f, 0.012f, 620, 380).Finish(0.45f));
        Add("UI/ButtonClick2", () =>
            new Synth(0.2f).Hiss(0, 0.9f, 0.005f, 2200).Tone(0, 0.8f, 0.02f, 300, 170).Clang(0.045f, 0.3f, 0.02f, 980).Finish(0.5f));
        Add("Bullet/ID001", () => WeaponSounds.Explosion(0.3f).Finish());
        foreach (var (number, (folder, tuning)) in Armies.Index())
        {
            Add($"Camp/Camp{number}", () => Signals.Bugle(Signals.BugleCalls[number]));
            Add($"Combat/{folder}/Death/Soldier", () => Fall(tuning));
            // Explosion(0.27f) lasts 1.89 seconds, so the late clang at 0.7 still fits. Both
            // clangs come after the blast's Drive and Echo and get neither.
            Add($"Combat/{folder}/Death/Vehicle", () =>
                WeaponSounds.Explosion(0.27f).Clang(0.03f, 0.3f, 0.2f, 190 * tuning).Clang(0.7f, 0.08f, 0.1f, 430).Finish());
            Add($"Combat/{folder}/Death/Building", () => WeaponSounds.Explosion(0.42f).Patter(0.4f, 0.3f, 1.8f, 70, 520 * tuning).Finish());
            foreach (var (name, report) in WeaponSounds.All)
            {
                Add($"Combat/{folder}/Attack/{name}", () => report(tuning));
            }

            foreach (var (name, notes) in Signals.CallOuts)
            {
                // The key is in hertz: at tuning 1, the 7 semitones of FootSelect sound at about
                // 884.
                Add($"Combat/{folder}/CallOuts/{name}", () => Signals.Radio(notes, 590 * tuning));
            }
        }

        void Add(string path, Func<float[]> synthesise) => catalog.AddAsset("Audio/" + path, () => new AudioClip(synthesise));
    }

    // A body, then its helmet and rifle.
    private static float[] Fall(float tuning) => new Synth(0.55f)
        .Rumble(0, 0.5f, 0.03f, 600, 200)
        .Rumble(0.16f, 1, 0.05f, 280, 90)
        .Clang(0.22f, 0.1f, 0.03f, 900 * tuning)
        .Patter(0.18f, 0.15f, 0.15f, 4, 2200)
        .Finish(0.6f);
}
