namespace Salient.Game.Core;

/// <summary>Plays every sound. Battle sounds fade with their distance from the camera and share one rate limit.</summary>
public sealed partial class AudioSystem : Singleton<AudioSystem>
{
    private const float HearingRange = 60;
    private const float DefaultVolume = 0.5f;
    private const float CallOutVolume = 0.5f;
    private const int Unlimited = -1;
    private const int ShortestId = 2;

    private int stepsSinceLastSound;

    public static void PlayAuido(string path, float volume = 1) => Play(PathData._Audio.GetPath(path), volume);

    public static void PlayUI(string path, float volume = 1) =>
        PlayAuido(ResourcePaths.Join("UI", path), GlobalSystem.AudioUIValue * volume);

    /// <summary>A unit's call-out or death cry, which is never held back.</summary>
    public static void PlayCallOut(Vector3 point, AudioVoiceType type, AudioCampType army, string id) =>
        PlayVoice(point, type, army, id, GlobalSystem.AudioVoiceValue * CallOutVolume, Unlimited);

    /// <summary>A shot. The weaker the weapon, the quieter it is and the more readily it gives way to other sounds.</summary>
    public static void PlayAttack(Vector3 point, AudioCampType army, string id, float attack)
    {
        var (volume, minimumSteps) = attack switch
        {
            > 70 => (0.8f, Unlimited),
            > 40 => (0.7f, 0),
            > 20 => (0.6f, 1),
            _ => (0.3f, 4),
        };
        PlayVoice(point, AudioVoiceType.Attack, army, id, GlobalSystem.AudioVoiceValue * volume, minimumSteps);
    }

    public static void PlayVoice(Vector3 point, AudioVoiceType type, AudioCampType army, string id, float volume, int minimumSteps)
    {
        if (GlobalSystem.AudioVoiceValue <= 0 || Instance.stepsSinceLastSound < minimumSteps || id.Length < ShortestId)
        {
            return;
        }

        var folder = ResourcePaths.Join("Combat", ResourcePaths.NameOf(army), ResourcePaths.NameOf(type));
        PlayEntity(point, ResourcePaths.Join(folder, id), volume);
    }

    public static void PlayEntityShoot(Vector3 point, EntityType type, string id, float volume)
    {
        if (Instance.stepsSinceLastSound >= (type == EntityType.Walk ? 3 : 1))
        {
            PlayEntity(point, ResourcePaths.Join("Shot", id), volume);
        }
    }

    public static void PlayBullet(Vector3 point, string id, float volume) => PlayEntity(point, ResourcePaths.Join("Bullet", id), volume);

    protected override void EachFixedStep() => stepsSinceLastSound++;

    private static void PlayEntity(Vector3 point, string path, float volume)
    {
        Instance.stepsSinceLastSound = 0;

        // Heard from the rig, which hangs over the action: the lens stands well behind it.
        var distance = Vector3.Distance(CameraControl.Point, point);
        PlayAuido(path, Math.Clamp((volume > 0 ? volume : DefaultVolume) * (1 - (distance / HearingRange)), 0, 1));
    }

    private static void Play(string path, float volume)
    {
        if (PoolSystem.GetAudioClip(path) is { } clip)
        {
            Speaker.Play(clip, volume);
        }
    }
}
