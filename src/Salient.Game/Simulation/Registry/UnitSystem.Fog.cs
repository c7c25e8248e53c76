namespace Salient.Game.Simulation;

// The units of the player's team lift the fog of war around them. The fog is for the eye only.
public sealed partial class UnitSystem
{
    /// <summary>Lets a unit that has joined, or a building that has been finished, lift the fog.</summary>
    public static void JoinFogView(EntityBase entity, EntityCampType camp)
    {
        if (GetTeam(camp) == PlayerControl.ControlCampTeam)
        {
            FogOfWar.Current?.AddRevealer(entity.SceneObject, (int)entity.DataView);
        }
    }

    private static void LeaveFogView(EntityBase entity) => FogOfWar.Current?.RemoveRevealer(entity.SceneObject);
}
