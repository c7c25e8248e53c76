using System.Runtime.InteropServices;

namespace Salient.Game.Simulation;

/// <summary>Flies the shots of a battle, and fetches from the pool whatever shots and skills put into the world.</summary>
public sealed class BulletSystem : Singleton<BulletSystem>
{
    const float MovingSpread = 1.5f;

    // Joining a path for every shot would be most of a battle's garbage.
    static readonly Dictionary<(CombatFxType Kind, string Id), string> EffectPaths = [];
    static readonly Dictionary<string, string> BulletPaths = [];

    readonly List<Projectile> shots = [];

    public static SceneObject GetBullet(string id) => GetObj(BulletPath(id));

    public static void PushBullet(SceneObject bullet, string id) => PushObj(bullet, BulletPath(id));

    public static SceneObject GetCombat(string id) => GetObj(PathData._Attack.GetCombatPath(id));

    public static void PushCombat(SceneObject combat, string id) => PushObj(combat, PathData._Attack.GetCombatPath(id));

    public static SceneObject GetSkill(string id) => GetObj(PathData._Attack.GetSkillPath(id));

    public static void PushSkill(SceneObject skill, string id) => PushObj(skill, PathData._Attack.GetSkillPath(id));

    public static SceneObject GetFxBullet(string id) => GetObj(EffectPath(CombatFxType.Bullet, id));

    /// <summary>An effect, not yet started. Once started it returns itself to the pool.</summary>
    public static FunctionDisplayOfPoolPush GetFX(CombatFxType kind, string id)
    {
        var path = EffectPath(kind, id);
        var effect = GetObj(path).Require<FunctionDisplayOfPoolPush>();
        effect.Path = path;
        return effect;
    }

    public static void PushFX(SceneObject effect, CombatFxType kind, string id) => PushObj(effect, EffectPath(kind, id));

    /// <summary>Fetches an effect, places it and starts it. The tables write "0" or nothing for no effect.</summary>
    public static void PlayFX(CombatFxType kind, string id, Vector3 position, Quaternion? rotation = null)
    {
        if (id is "" or "0")
        {
            return;
        }

        var effect = GetFX(kind, id);
        effect.Position = position;
        if (rotation is { } facing)
        {
            effect.SceneObject.Rotation = facing;
        }

        effect.StartEvent();
    }

    public static SceneObject GetObj(string path) => EntitySystem.GetObj(path);

    public static void PushObj(SceneObject pooled, string path) => EntitySystem.PushObj(path, pooled);

    /// <summary>A random offset along the ground for a weapon's aim.</summary>
    public static Vector3 GetRandV3OfZ(float pre, bool isMove) =>
        Mathc.RandomVector3NoY(-pre, pre) * GlobalSystem.DataAttackPrecision * (isMove ? MovingSpread : 1);

    /// <summary>A random offset in the upright plane.</summary>
    public static Vector3 GetRandV3OfY(float up, float down, float left, float right) =>
        new Vector3(Mathc.Random(left, right), Mathc.Random(up, down), 0) * GlobalSystem.DataAttackPrecision;

    public void Fly(in Projectile shot) => shots.Add(shot);

    public override void Recycle()
    {
        base.Recycle();
        shots.Clear();
    }

    protected override void EachFrame()
    {
        var flying = 0;
        for (var i = 0; i < shots.Count; i++)
        {
            var shot = shots[i];
            if (Advance(ref shot))
            {
                shots[flying++] = shot;
            }
        }

        CollectionsMarshal.SetCount(shots, flying);
    }

    // One faulty impact must not strand the other shots, nor land again every frame.
    static bool Advance(ref Projectile shot)
    {
        try
        {
            return shot.Advance(Time.Delta);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return false;
        }
    }

    static string BulletPath(string id) =>
        CollectionsMarshal.GetValueRefOrAddDefault(BulletPaths, id, out _) ??= PathData._Attack.GetBulletPath(id);

    static string EffectPath(CombatFxType kind, string id) =>
        CollectionsMarshal.GetValueRefOrAddDefault(EffectPaths, (kind, id), out _) ??= PathData._FX.GetPath(kind, id);
}
