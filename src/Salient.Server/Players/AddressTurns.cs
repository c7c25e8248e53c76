using System.Net;

namespace Salient.Server.Players;

/// <summary>
/// Lets each address have at most two password checks under way, the rest of its burst waiting its turn, so that one address's
/// guesses sent at once cannot crowd out everybody else's logins.
/// </summary>
public sealed class AddressTurns
{
    // Two, so that one address's burst holds up the others' logins by one hash at most, however few workers there are.
    private const int ChecksPerAddress = 2;

    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, Turns> turns = [];

    /// <summary>Waits for the address's turn; disposing of the result ends it.</summary>
    public async Task<IDisposable> TakeAsync(IPAddress address)
    {
        Turns mine;
        lock (gate)
        {
            mine = turns.GetValueOrDefault(address) ?? (turns[address] = new());
            mine.Holders++;
        }

        await mine.Gate.WaitAsync();
        return new Turn(this, address, mine);
    }

    private void Release(IPAddress address, Turns released)
    {
        released.Gate.Release();
        lock (gate)
        {
            if (--released.Holders == 0)
            {
                turns.Remove(address);
            }
        }
    }

    private sealed class Turns
    {
        public SemaphoreSlim Gate { get; } = new(ChecksPerAddress);

        /// <summary>The checks that hold a turn or wait for one.</summary>
        public int Holders { get; set; }
    }

    private sealed class Turn(AddressTurns owner, IPAddress address, Turns turns) : IDisposable
    {
        private int disposed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref disposed, 1) == 0)
            {
                owner.Release(address, turns);
            }
        }
    }
}
