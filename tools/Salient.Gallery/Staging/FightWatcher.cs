namespace Salient.Gallery.Staging;

/// <summary>Follows a battle, and keeps a picture of the thickest fight that the player has seen in it.</summary>
internal sealed class FightWatcher(Playtest game)
{
    /// <summary>Pictures are slow to take, so a fight has to be this much thicker than the last one.</summary>
    private const float WorthAnother = 1.3f;
    private const int SoldiersToAVehicle = 3;

    /// <summary>Half the width and depth of the ground that shows between the panels of the HUD.</summary>
    private static readonly Vector2 Reach = new(11, 6.5f);

    /// <summary>Aiming this far beyond a fight lifts it clear of the cards.</summary>
    private static readonly Vector3 Lead = new(0, 0, 2.5f);

    private Texture? picture;
    private int record;

    public Texture Picture => picture ?? throw new InvalidOperationException("There was no fight to take a picture of.");

    public void Look()
    {
        var (middle, pairs) = Thickest();

        // A dialogue would cover the fight, and may have the camera.
        if (pairs > record * WorthAnother && !Scene.FindAll<USTipDialogue>().Any())
        {
            CameraControl.SetCameraTarget(middle + Lead);
            (picture, record) = (game.Step(2).Capture(), pairs);
        }
    }

    /// <summary>The view with the most pairs of a friend and a foe, so that an even fight beats a rout.</summary>
    private static (Vector3 Middle, int Pairs) Thickest()
    {
        List<EntityBase> own = [.. UnitSystem.GetUnits(PlayerControl.ControlCamp).Where(unit => !unit.IscDie)];
        List<EntityBase> foes = [.. CardPlayer.Enemies().Where(unit => unit.IscView && !unit.IscDie)];
        var views =
            from shooter in own.Where(unit => unit.IsTarget)
            from foe in foes
            let middle = (shooter.Position + foe.Position) / 2
            where IsInView(foe, middle)
            let opposed = Presence(foes, middle)
            select (middle, Pairs: Math.Min(Presence(own, middle), 2 * opposed) * opposed);
        return views.DefaultIfEmpty().MaxBy(view => view.Pairs);
    }

    private static int Presence(List<EntityBase> units, Vector3 middle) =>
        units.Where(unit => IsInView(unit, middle)).Sum(unit => unit.Type == EntityType.Car ? SoldiersToAVehicle : 1);

    private static bool IsInView(EntityBase unit, Vector3 middle) =>
        MathF.Abs(unit.Position.X - middle.X) < Reach.X && MathF.Abs(unit.Position.Z - middle.Z) < Reach.Y;
}
