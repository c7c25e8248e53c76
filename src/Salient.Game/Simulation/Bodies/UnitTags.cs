namespace Salient.Game.Simulation;

/// <summary>The tags by which a unit finds the pieces of its template.</summary>
public static class UnitTags
{
    public const string Turret = "UnitTurret";
    public const string Barrel = "UnitTurretFort";
    public const string Muzzle = "UnitTurretFortPoint";
    public const string HealthBar = "UnitHPTF";
    public const string ProgressBar = "UnitUSProgress";
    public const string Hull = "UnitMod";
    public const string Seat = "UnitExtraPoint";

    /// <summary>The objects with a tag in a tree, hidden ones too, in hierarchy order.</summary>
    public static List<SceneObject> FindAll(SceneObject root, string tag) =>
        root.Tree(includeInactive: true).FindAll(node => node.Tag == tag);
}
