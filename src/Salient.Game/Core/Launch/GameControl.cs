namespace Salient.Game.Core;

/// <summary>The one object that lives for the whole run. It carries the services, and in a battle the lock-step clock.</summary>
public sealed partial class GameControl : Singleton<GameControl>
{
    /// <summary>Adds the services that last the whole run.</summary>
    public override void Init()
    {
        GlobalSystem.ScreenX = Screen.Width;
        GlobalSystem.ScreenY = Screen.Height;
        SceneObject.Add<UISystem>();
        SceneObject.Add<UISetSystem>();
        SceneObject.Add<PoolSystem>();
        SceneObject.Add<ResourceSystem>();
        SceneObject.Add<MapSystem>();
        SceneObject.Add<EntitySystem>();
        SceneObject.Add<AudioSystem>();
        SceneObject.Add<DFAAlgorithm>();
    }

    /// <summary>Adds a fresh set of battle services, which replace those of the last battle.</summary>
    public void InitCombat()
    {
        UnitBase.UnitIndex = 100;
        SceneObject.Add<PlayerControl>();
        SceneObject.Add<ServerCombatSystem>();
        SceneObject.Add<CombatSystem>();
        SceneObject.Add<CombatControl>();
        SceneObject.Add<UnitSystem>();
        SceneObject.Add<BulletSystem>();
        SceneObject.Add<InputSystem>();
        SceneObject.Add<WayFindSystem>();
        SceneObject.Add<ViewSystem>();
    }

    /// <summary>Lets go of what belongs to the scene that is being left.</summary>
    public override void Recycle()
    {
        Recycle<UISystem>();
        Recycle<PoolSystem>();
        Recycle<AudioSystem>();
    }

    public void RecycleCombat()
    {
        Recycle<PlayerControl>();
        Recycle<UnitSystem>();
        Recycle<ViewSystem>();
        Recycle<BulletSystem>();
        Recycle<UISystem>();
        Recycle<PoolSystem>();
        Recycle<CombatSystem>();
        Recycle<CombatControl>();
        Recycle<CameraControl>();
        Recycle<WayFindSystem>();
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        SceneObject.SurviveScenes();
        Init();
    }

    private static void Recycle<T>()
        where T : Singleton<T>
    {
        if (Singleton<T>.IsInitialized)
        {
            Singleton<T>.Instance.Recycle();
        }
    }
}
