namespace Salient.Game.Battle;

/// <summary>A press on the battlefield, which its length makes a click or a drag.</summary>
internal readonly record struct FieldPress(float At, Vector2 Pixel)
{
    private const float StillPixels = 12;

    /// <summary>Its length so far. Slow frames leave that in doubt, which is settled by whether the pointer has travelled.</summary>
    public float Seconds => Time.Now - At + (Vector2.Distance(Pixel, Input.Pointer) > StillPixels ? Input.Lateness : -Input.Lateness);

    /// <summary>The press of this frame; null if it is on the interface.</summary>
    public static FieldPress? Begin() => PlayerControl.GetIsUI() ? null : new FieldPress(Time.Now, Input.Pointer);
}
