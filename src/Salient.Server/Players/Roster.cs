using System.Collections.Concurrent;

namespace Salient.Server.Players;

/// <summary>Who is online: one session for each logged-in account.</summary>
public sealed class Roster
{
    private readonly ConcurrentDictionary<string, Session> sessions = [];

    public IEnumerable<Session> Everyone => sessions.Values;

    public Session? Find(string uid) => sessions.GetValueOrDefault(uid);

    public void Add(Session session) => sessions[session.Uid] = session;

    /// <summary>Does nothing when a later login has taken the session's place.</summary>
    public void Remove(Session session) => sessions.TryRemove(KeyValuePair.Create(session.Uid, session));
}
