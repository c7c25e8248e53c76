namespace Salient.Game.Battle;

/// <summary>The root of the custom-map scene. It loads the map that the menus chose and holds the controls that play it.</summary>
public sealed class CombatCustomSystem : Singleton<CombatCustomSystem>
{
    /// <summary>The loader.</summary>
    public required CombatCustomMapGenerateControl CCMGC { get; init; }

    /// <summary>The goal.</summary>
    public required CombatCustomControl CCC { get; init; }

    /// <summary>The waves.</summary>
    public required CombatCustomEnemyControl CCEC { get; init; }

    /// <summary>The map's numbered points.</summary>
    public CombatCustomSupportControl CCSC { get; set; } = new([]);

    public override void Init()
    {
        base.Init();
        CCMGC.LoadMap(GlobalSystem.CombatCustomMapID);
    }

    /// <summary>The map's units have joined the battle.</summary>
    public void LoadCompleted() => CCMGC.LoadCompleted();

    protected override void FirstFrame() => Init();
}
