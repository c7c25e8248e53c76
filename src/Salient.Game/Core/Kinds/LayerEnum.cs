namespace Salient.Game.Core;

/// <summary>The physics layers.</summary>
public enum LayerEnum
{
    Barrier = 9,
    FallenScenery = 10,
    Terrain = 11,
    Entity = 12,

    /// <summary>Scenery that cannot be walked through.</summary>
    BuildStatic = 15,

    /// <summary>The contact triggers of soldiers and vehicles.</summary>
    EntityClearBarrier = 20,

    SecondGround = 21,

    /// <summary>The ghost of a building being placed.</summary>
    EntityBuild = 22,

    /// <summary>The map editor's handles.</summary>
    Axis = 23,

    MapEditBuilding = 24,
    GridTool = 30,
}

/// <summary>Layers as the engine wants them.</summary>
public static class LayerMasks
{
    /// <summary>The mask for a query; join several with <c>|</c>.</summary>
    public static int Mask(this LayerEnum layer) => 1 << (int)layer;

    public static bool IsOn(this SceneObject sceneObject, LayerEnum layer) => sceneObject.Layer == (int)layer;
}
