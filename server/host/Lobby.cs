using Microsoft.Extensions.Logging;

namespace Velmora.Server;

/// <summary>Who is playing. An account has at most one seat, so only one copy of its objects ever changes.</summary>
internal sealed class Lobby(AccountStore accounts, ServerOptions options, ILogger log)
{
    private const int MaxNameLength = 32;

    private readonly Lock _gate = new();
    private readonly Dictionary<string, Seat> _seats = [];

    public LoginResult Authenticate(string name, string digest)
    {
        if (name.Length == 0)
            return LoginResult.AccountNull;
        if (name.Length > MaxNameLength || !Secret.IsDigest(digest))
            return LoginResult.Failed;
        return accounts.Authenticate(name, digest) ? LoginResult.Success : LoginResult.PassWordError;
    }

    /// <summary>Seats an authenticated account, in place of its earlier login, and sends it its zone.</summary>
    public Seat Enter(string name, Connection connection, Site site)
    {
        lock (_gate)
        {
            if (_seats.Remove(name, out var earlier))
                earlier.Evict();

            var surroundings = new Surroundings(options.Time, options.HashIterations, site);
            var seat = new Seat(name, connection, accounts, surroundings, log);
            _seats.Add(name, seat);
            return seat;
        }
    }

    public void Leave(Seat seat)
    {
        lock (_gate)
        {
            seat.Vacate();
            if (_seats.GetValueOrDefault(seat.Account) == seat)
                _seats.Remove(seat.Account);
        }
    }
}
