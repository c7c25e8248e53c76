namespace Salient.Content.Sounds;

/// <summary>The little tunes: radio cues that stand for a unit's answer, and bugle calls.</summary>
internal static class Signals
{
    /// <summary>Each call-out's notes, in semitones above the army's key. Crews answer lower than men on foot.</summary>
    public static readonly IReadOnlyDictionary<string, int[]> CallOuts = new Dictionary<string, int[]>
    {
        ["FootSelect"] = [7],
        ["FootMove"] = [4, 9],
        ["FootAttack"] = [12, 12, 16],
        ["CrewSelect"] = [-5],
        ["CrewMove"] = [-8, -3],
        ["CrewAttack"] = [0, 0, 4],
        ["BaseSelect"] = [-12, -5, 0],
    };

    /// <summary>A call for each army in the order of their numbers, on the notes that a bugle has (0 is a rest).</summary>
    public static readonly int[][] BugleCalls =
    [
        [3, 4, 5, 4, 6, 0],
        [4, 4, 3, 4, 5, 0],
        [3, 3, 4, 0, 6, 5],
        [4, 5, 6, 5, 4, 6],
        [6, 4, 3, 4, 4, 0],
    ];

    /// <summary>The handset clicks, the notes come through a little static, and the squelch closes.</summary>
    public static float[] Radio(int[] semitones, float key)
    {
        const float Lead = 0.04f;
        const float Beat = 0.075f;
        var end = Lead + (semitones.Length * Beat) + 0.02f;
        var synth = new Synth(end + 0.14f).Hiss(0, 0.6f, 0.008f, 2100).Hiss(0, 0.07f, end, 1700).Hiss(end, 0.4f, 0.022f, 2500);
        for (var i = 0; i < semitones.Length; i++)
        {
            synth.Note(Lead + (i * Beat), 0.45f, Beat * 0.8f, key * MathF.Pow(2, semitones[i] / 12f), overtones: 3);
        }

        return synth.Drive(1.4f).Finish(0.55f);
    }

    public static float[] Bugle(int[] call)
    {
        const float Beat = 0.15f;
        const float Fundamental = 116.5f;
        var synth = new Synth((call.Length * Beat) + 0.6f);
        for (var i = 0; i < call.Length; i++)
        {
            var held = i + 1 == call.Length || call[i + 1] == 0;
            synth.Note(i * Beat, call[i] == 0 ? 0 : 0.5f, Beat * (held ? 2 : 0.85f), Fundamental * call[i], overtones: 7);
        }

        return synth.Echo(0.17f, 0.25f).Finish(0.5f);
    }
}
