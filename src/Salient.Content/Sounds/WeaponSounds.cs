/*
 * Composes weapon reports and explosions from Synth layers. The entries of All start from Shot,
 * Burst, Gun or a bare Synth, add their own details and end in Finish, which turns the layers into
 * samples at a set peak. SoundCatalog calls each entry once per army with that army's tuning, and
 * uses Explosion for impacts and deaths. The helpers return an unfinished Synth, so their callers
 * can still add layers and must call Finish themselves.
 */
namespace Salient.Content.Sounds;

/// <summary>The report of each class of weapon. The tuning, near 1, lets every army's guns sound a little their own.</summary>
internal static class WeaponSounds
{
    /// <summary>
    /// The keys become the last part of the resource paths. Order within a chain counts: a layer
    /// added after Drive or Echo is neither rounded off nor echoed, as with the Sniper's two late
    /// clangs. For the MachineGun, tuning also divides the gap, so 1.12 fires every 0.067 seconds.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<float, float[]>> All = new Dictionary<string, Func<float, float[]>>
    {
        ["Rifle"] = tuning => Shot(new Synth(0.55f), 0, 2300 * tuning, 0.035f).Drive(2).Echo(0.11f, 0.3f).Finish(),
        ["Sniper"] = tuning => Shot(new Synth(1.1f), 0, 3600 * tuning, 0.05f).Drive(2.5f).Echo(0.21f, 0.42f)
            .Clang(0.55f, 0.05f, 0.02f, 1500).Clang(0.7f, 0.06f, 0.02f, 1150).Finish(),
        ["Submachine"] = tuning => Burst(3, 0.062f, 3000 * tuning, 0.012f).Finish(0.7f),
        ["MachineGun"] = tuning => Burst(4, 0.075f / tuning, 1500 * tuning, 0.022f).Finish(),
        ["Autocannon"] = tuning => Gun(0.6f, 150 * tuning, 0.055f).Clang(0.09f, 0.12f, 0.03f, 760).Finish(),
        ["Cannon"] = tuning => Gun(1.2f, 105 * tuning, 0.11f).Hiss(0, 0.8f, 0.035f, 3400, 1400)
            .Clang(0.5f, 0.12f, 0.08f, 620).Clang(0.66f, 0.06f, 0.06f, 700).Finish(),
        ["HeavyCannon"] = tuning => Gun(1.9f, 66 * tuning, 0.21f).Rumble(0.36f, 0.5f, 0.2f, 520, 140, attack: 0.04f)
            .Rumble(0.78f, 0.25f, 0.25f, 340, 110, attack: 0.08f).Clang(1, 0.08f, 0.11f, 310).Finish(),
        ["Howitzer"] = tuning => Gun(2.2f, 48 * tuning, 0.3f).Hiss(0.15f, 0.16f, 0.4f, 1900, 500, attack: 0.2f).Finish(),
        ["Mortar"] = tuning => new Synth(0.7f).Tone(0, 1, 0.06f, 330 * tuning, 130).Rumble(0, 0.6f, 0.05f, 900, 250)
            .Clang(0, 0.12f, 0.1f, 520).Echo(0.13f, 0.25f).Finish(),
        ["Rocket"] = tuning => new Synth(1.2f).Rumble(0, 0.8f, 0.07f, 700, 160).Hiss(0, 0.9f, 0.26f, 700 * tuning, 2900, attack: 0.07f)
            .Tone(0.02f, 0.1f, 0.25f, 520, 1150, attack: 0.08f).Finish(),
        ["Flame"] = tuning => new Synth(0.7f).Rumble(0, 1, 0.15f, 260 * tuning, 480, attack: 0.09f)
            .Hiss(0, 0.18f, 0.16f, 2600, attack: 0.06f).Patter(0.05f, 0.25f, 0.45f, 12, 2400).Finish(0.8f),
        ["Blade"] = tuning => new Synth(0.45f).Hiss(0, 0.6f, 0.03f, 1200, 4800, attack: 0.07f)
            .Clang(0.1f, 0.5f, 0.07f, 1750 * tuning).Finish(0.7f),
    };

    /// <summary>A blast whose size is the time, in seconds, in which it dies away.</summary>
    public static Synth Explosion(float size) => new Synth(size * 7)
        .Hiss(0, 0.7f, 0.03f, 1900, 700)
        .Rumble(0, 1.2f, size, 1100, 70)
        .Tone(0, 1, size * 0.7f, 78, 30)
        .Rumble(size * 0.4f, 0.45f, size * 1.5f, 170, 50, attack: size * 0.4f)
        .Drive(1.8f)
        .Patter(size * 1.2f, 0.11f, size * 3.5f, 26, 1700)
        .Echo(0.23f, 0.25f);

    /// <summary>
    /// Adds to the synth it is given, so that Burst can lay several shots on one. All pitches hang
    /// on one number: 2300 makes the crack fall from 3680 to 2300, and the tone from about 256 to
    /// 105.
    /// </summary>
    private static Synth Shot(Synth synth, float at, float pitch, float body) => synth
        .Hiss(at, 1, body / 4, pitch * 1.6f, pitch)
        .Rumble(at, 0.8f, body, pitch, pitch / 5)
        .Tone(at, 0.5f, body * 0.7f, pitch / 9, pitch / 22);

    private static Synth Burst(int rounds, float gap, float pitch, float body)
    {
        // The extra 0.3 seconds leave room for the last round and its echo.
        var synth = new Synth((rounds * gap) + 0.3f);
        for (var round = 0; round < rounds; round++)
        {
            // Every second round is 4% lower, such as 3000, 2880, 3000, so the rounds do not sound
            // alike.
            Shot(synth, round * gap, pitch * (1 - (0.04f * (round % 2))), body);
        }

        // Once, after the loop: inside it, the earlier rounds would be driven and echoed again
        // with each new one.
        return synth.Drive(1.6f).Echo(0.1f, 0.22f);
    }

    /// <summary>
    /// Here the pitch is the low base of the boom, and the crack lies far above it: 105 gives a
    /// crack from 2730 to 1260 and a tone from 157.5 to 63. A longer body also delays the echo.
    /// </summary>
    private static Synth Gun(float seconds, float pitch, float body) => new Synth(seconds)
        .Hiss(0, 1, 0.014f, pitch * 26, pitch * 12)
        .Rumble(0, 1.1f, body, pitch * 16, pitch * 1.6f)
        .Tone(0, 1, body * 0.8f, pitch * 1.5f, pitch * 0.6f)
        .Drive(2.2f)
        .Echo(0.12f + (body / 2), 0.3f);
}
