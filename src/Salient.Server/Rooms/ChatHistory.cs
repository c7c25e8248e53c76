/*
 * Queues the newest lines and sends each under the lock that a replay also takes, so a replay and
 * a new line never interleave.
 */
namespace Salient.Server.Rooms;

/// <summary>The latest lines of one chat, in memory only.</summary>
public sealed class ChatHistory
{
    private const int LinesKept = 50;

    private readonly Queue<NetModel> lines = [];

    public void Say(NetModel line, IEnumerable<Session> listeners)
    {
        lock (lines)
        {
            // The 51st line pushes out the first, so the queue never exceeds 50.
            if (lines.Count == LinesKept)
            {
                lines.Dequeue();
            }

            lines.Enqueue(line);
            Session.SendToAll(listeners, line);
        }
    }

    public void Repeat(Session listener)
    {
        lock (lines)
        {
            foreach (var line in lines)
            {
                listener.Send(line);
            }
        }
    }
}
