namespace Salient.Game.Battle;

/// <summary>When a line of dialogue plays.</summary>
public enum DialogueDataType
{
    /// <summary>A few seconds into the battle.</summary>
    Start,

    /// <summary>When its speaker dies.</summary>
    Die,

    /// <summary>Only as the follow-up of another line.</summary>
    Event,

    /// <summary>When the battle clock passes its second.</summary>
    Wait,

    /// <summary>Never.</summary>
    UnitDialog,
}

/// <summary>One line of a map's dialogue, and whether it has been played.</summary>
/// <param name="number">The line's position in the map, from 1.</param>
public sealed class DialogueData(MapDialogue stored, int number)
{
    /// <summary>The speaker uid that stands for any unit of the player's.</summary>
    public const string AnyOwnUnit = "-1";

    public string Index { get; } = $"{number}";

    public DialogueDataType Type { get; } = (DialogueDataType)stored.Trigger;

    public string Text { get; } = stored.Text;

    public float Seconds { get; } = stored.Seconds;

    /// <summary>The speaker; empty for none.</summary>
    public string UID { get; } = stored.Speaker;

    /// <summary>Where the camera stands, seen from the speaker.</summary>
    public Vector3 CameraOffset { get; } = MapLimits.Point(new Vector3(0, stored.CameraHeight, stored.CameraDistance));

    public bool IsPause { get; } = stored.Pauses;

    /// <summary>The number of the line that follows this one.</summary>
    public string EndCallID { get; } = stored.FollowUp;

    /// <summary>Seconds of battle time.</summary>
    public float Wait { get; } = stored.Wait;

    /// <summary>The commander whose portrait is shown; none for a plain line and for an id that the game lacks.</summary>
    public string? HeadID { get; } = stored.ShowsPortrait && EntitySystem.HasCommander(stored.PortraitId) ? stored.PortraitId : null;

    /// <summary>The line is still waiting to be played.</summary>
    public bool IsUse { get; set; } = true;

    /// <summary>The unit whose death a Die line waits for.</summary>
    public UnitRef Speaker { get; set; }

    public Vector3 LastSeenAt { get; set; }
}
