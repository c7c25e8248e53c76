using System.Net;

namespace Salient.Server.Players;

/// <summary>
/// Lets each address have at most two password checks under way for names that have not logged in from there, two for names
/// that have, and two registrations, the rest of each burst waiting its turn, so that one address's guesses sent at once can crowd
/// out neither everybody else's logins nor those of the players who log in there.
/// </summary>
public sealed class AddressTurns
{
    // Two, so that one address's burst holds up the others' logins by one hash at most, however few workers there are.
    private const int ChecksPerAddress = 2;

    private readonly Lock gate = new();
    private readonly Dictionary<(IPAddress, HashLane), Turns> turns = [];

    /// <summary>Waits for the address's turn in its lane; disposing of the result ends it.</summary>
    public async Task<IDisposable> TakeAsync(IPAddress address, HashLane lane)
    {
        var key = (address, lane);
        Turns mine;
        lock (gate)
        {
            mine = turns.GetValueOrDefault(key) ?? (turns[key] = new());
            mine.Holders++;
        }

        await mine.Gate.WaitAsync();
        return new Turn(this, key, mine);
    }

    private void Release((IPAddress, HashLane) key, Turns released)
    {
        released.Gate.Release();
        lock (gate)
        {
            if (--released.Holders == 0)
            {
                turns.Remove(key);
            }
        }
    }

    private sealed class Turns
    {
        public SemaphoreSlim Gate { get; } = new(ChecksPerAddress);

        /// <summary>The checks that hold a turn or wait for one.</summary>
        public int Holders { get; set; }
    }

    private sealed class Turn(AddressTurns owner, (IPAddress, HashLane) key, Turns turns) : IDisposable
    {
        private int disposed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref disposed, 1) == 0)
            {
                owner.Release(key, turns);
            }
        }
    }
}
