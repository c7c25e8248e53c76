namespace Salient.Game.Core;

/// <summary>The physics layers. A mask is made of <c>1 &lt;&lt; layer</c>.</summary>
public static class Layers
{
    public const int Barrier = 9;
    public const int FallenScenery = 10;
    public const int Terrain = 11;
    public const int Entity = 12;

    /// <summary>Scenery that cannot be walked through.</summary>
    public const int BuildStatic = 15;

    /// <summary>The contact triggers of soldiers and vehicles.</summary>
    public const int EntityClearBarrier = 20;

    public const int SecondGround = 21;
    public const int BuildingGhost = 22;
    public const int EditorHandle = 23;
    public const int EditorObject = 24;
    public const int GridTool = 30;
}
