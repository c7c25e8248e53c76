/*
 * Turns a map's dialogue text into lines and plays them on a shared sequence, steering the camera,
 * HUD and battle clock as it goes. InitDialogue queues the opening, while the two Check methods
 * look for lines that have come due and queue them with their follow-ups. InitDialogueOfDie must
 * run before CheckDialogueOfDie, which relies on the speakers recorded there. A queued batch ends
 * in EndDialogue, which hands the clock, HUD and camera back.
 */
namespace Salient.Game.Battle;

/// <summary>Plays a map's dialogue. Lines queue on one timeline, so that each waits for the one before it.</summary>
public sealed class CombatCustomDialogueControl(string text) : Component
{
    private const float SecondsBeforeOpening = 3;
    private const float GlideSeconds = 0.5f;

    // A chain of follow-ups may loop.
    private const int MostFollowUps = 98;

    /// <summary>
    /// Numbered from 1 over the whole map, before any filtering by type, because follow-ups name a
    /// line by this number.
    /// </summary>
    private readonly List<DialogueData> lines = [.. MapDialogue.ParseList(text).Select((line, index) => new DialogueData(line, index + 1))];
    private Sequence? timeline;
    private bool isPausing;

    /// <summary>
    /// A sequence that has finished is replaced; one still playing is reused, so new lines go
    /// behind those already queued.
    /// </summary>
    private Sequence Timeline => timeline is { IsPlaying: true } ? timeline : timeline = new Sequence(SceneObject);

    /// <summary>Queues the opening lines.</summary>
    public void InitDialogue()
    {
        var opening = lines.FindAll(line => line.Type == DialogueDataType.Start);
        if (opening.Count == 0)
        {
            return;
        }

        // Queued ahead of the lines: with a first line of 5 seconds, the lines show at 3 and 8
        // seconds.
        Timeline.Pause(SecondsBeforeOpening);
        opening.ForEach(AddDialogue);
        AddDialogueEnd();
    }

    /// <summary>Finds the speakers of the lines that wait for a death. A line whose speaker is not there never plays.</summary>
    public void InitDialogueOfDie()
    {
        foreach (var line in lines.Where(line => line.Type == DialogueDataType.Die))
        {
            line.Speaker = FindSpeaker(line.UID);
            // Without this, a speaker that was never there would count as dead at the first check.
            line.IsUse = line.Speaker.IsAlive;
            line.LastSeenAt = line.Speaker.Unit?.Position ?? default;
        }
    }

    /// <summary>
    /// A speaker counts as dead once its reference yields no unit, or one with another UID. Until
    /// then each check renews the position that the camera will need afterwards.
    /// </summary>
    public void CheckDialogueOfDie() => PlayDue(DialogueDataType.Die, static line =>
    {
        if (!line.Speaker.TryGet(out var speaker) || speaker.UID != line.UID)
        {
            return true;
        }

        line.LastSeenAt = speaker.Position;
        return false;
    });

    public void CheckDialogueOfWait() => PlayDue(DialogueDataType.Wait, static line => line.Wait < Mathc.GetTimeOfGameVSOfSeconds());

    // The opening banner ends during the first line and would start the clock under it.
    protected override void LateFrame() => GameControl.IscGameStart &= !isPausing;

    private static EntityBase? FindSpeaker(string uid)
    {
        if (uid != DialogueData.AnyOwnUnit)
        {
            return uid == "" ? null : UnitSystem.GetUnit(uid);
        }

        var own = UnitSystem.GetUnits(PlayerControl.ControlCamp);
        return own.Count > 0 ? own[Rng.Range(0, own.Count)] : null;
    }

    private void Show(DialogueData line)
    {
        // Checked when the line's turn comes, since the scene or the battle may have ended while
        // it was queued.
        if (MapSystem.SceneType != LoadSceneType.MapRun || CombatControl.IsGameOver)
        {
            return;
        }

        if (line.HeadID is { } commander)
        {
            UISystem.GetTipDialogue2(line.Text, commander, line.Seconds);
        }
        else
        {
            UISystem.GetTipDialogue(line.Text, line.Seconds);
        }

        // Set anew by each line, so one that does not pause restarts the clock after one that did.
        isPausing = line.IsPause;
        GameControl.IscGameStart = !isPausing;
        if (line.Type == DialogueDataType.Die)
        {
            HideHud();
            CameraControl.SetCameraPointOfLerp(line.LastSeenAt, line.CameraOffset, GlideSeconds);
        }
        else if (FindSpeaker(line.UID) is { } speaker)
        {
            HideHud();
            CameraControl.SetFollowTarget(CameraFollowMode.Dialogue, speaker, line.CameraOffset);
        }
    }

    private static void HideHud() => UISystem.ShowUI(USControlStateSystem.LayerBaseType.Null);

    private void EndDialogue()
    {
        isPausing = false;
        if (MapSystem.SceneType != LoadSceneType.MapRun)
        {
            return;
        }

        GameControl.IscGameStart = true;

        // The result screen has hidden the HUD for good.
        if (!CombatControl.IsGameOver)
        {
            UISystem.ShowUI(USControlStateSystem.HomeLayer);
        }
        CameraControl.SetFollowTarget(CameraFollowMode.Null, null);
    }

    private void PlayDue(DialogueDataType type, Func<DialogueData, bool> isDue)
    {
        var anyWasDue = false;
        foreach (var line in lines)
        {
            // The order matters: isDue may update the line, so played lines must be ruled out
            // first.
            if (line.Type == type && line.IsUse && isDue(line))
            {
                // Cleared on queueing, not on showing, or the next check would queue the line
                // again.
                line.IsUse = false;
                anyWasDue = true;
                AddWithFollowUps(line);
            }
        }

        if (anyWasDue)
        {
            AddDialogueEnd();
        }
    }

    private void AddWithFollowUps(DialogueData first)
    {
        var line = first;
        for (var added = 0; line is not null && added <= MostFollowUps; added++)
        {
            AddDialogue(line);
            line = GetDialogueCall(line);
        }
    }

    /// <summary>
    /// Numbers are compared as text: "3" finds the third line if its type is Event, "03" finds none
    /// and ends the chain.
    /// </summary>
    private DialogueData? GetDialogueCall(DialogueData line) =>
        lines.Find(next => next.Type == DialogueDataType.Event && next.Index == line.EndCallID);

    private void AddDialogueEnd() => Timeline.Call(EndDialogue);

    private void AddDialogue(DialogueData line) => Timeline.Call(() => Show(line)).Pause(Math.Max(line.Seconds, 0));
}
