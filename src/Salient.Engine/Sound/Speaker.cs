namespace Salient.Engine.Sound;

/// <summary>Where the game plays its sounds. With nobody listening, that is silence.</summary>
public static class Speaker
{
    /// <summary>A clip and its volume, 0 to 1.</summary>
    public static event Action<AudioClip, float>? Played;

    public static void Play(AudioClip clip, float volume = 1)
    {
        if (volume > 0)
        {
            Played?.Invoke(clip, Math.Min(volume, 1));
        }
    }
}
