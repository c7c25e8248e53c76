namespace Salient.Server.Network;

/// <summary>A connection and the player who is logged in on it.</summary>
public sealed class Session(Connection connection)
{
    public Connection Connection => connection;

    /// <summary>Empty until the login.</summary>
    public string Uid { get; set; } = "";

    /// <summary>As this connection sent it. The client expects it back in every user text; it is never stored.</summary>
    public string Password { get; set; } = "";

    /// <summary>Copied from the account at every request, so that rooms need no database.</summary>
    public string Name { get; set; } = "";

    /// <inheritdoc cref="Name"/>
    public int Tier { get; set; }

    public int RefusedLogins { get; set; }

    /// <summary>When the cooldowns of all chat lines so far would be over, had they followed one another.</summary>
    public DateTimeOffset ChatCoolsDownAt { get; set; }

    public bool IsLoggedIn => Uid.Length > 0;

    public void Send(NetModel message) => connection.Send(WireFormat.Encode(message));

    public static void SendToAll(IEnumerable<Session> sessions, NetModel message)
    {
        var encoded = WireFormat.Encode(message);
        foreach (var session in sessions)
        {
            session.Connection.Send(encoded);
        }
    }
}
