namespace Salient.Game.Hud;

/// <summary>Follows the pointer over the ground for a mode of the card layer.</summary>
internal sealed class GroundAim
{
    private bool wasHeld;

    /// <summary>The ground last seen under the pointer, to one decimal.</summary>
    public Vector3 Point { get; private set; }

    public bool IsOnGround { get; private set; }

    public bool IsFree => IsOnGround && WayFindSystem.IsFreeGround(Point);

    public bool IsHeld { get; private set; }

    /// <summary>The button was let go after being held over the battlefield; the click that closes a dialog does not count.</summary>
    public bool IsReleased => wasHeld && !IsHeld;

    /// <summary>Reads this frame's pointer; false while it is over the interface.</summary>
    public bool Follow()
    {
        if (PlayerControl.GetIsUI())
        {
            Reset();
            return false;
        }

        (wasHeld, IsHeld) = (IsHeld, Input.IsHeld(Key.MouseLeft));
        var hit = PlayerControl.Pick(Input.Pointer, LayerEnum.Terrain.Mask());
        IsOnGround = hit is not null;
        Point = hit is { } ground ? Mathc.Vector3Round(ground.Point, 1) : Point;
        return true;
    }

    public void Reset() => wasHeld = IsHeld = IsOnGround = false;
}
