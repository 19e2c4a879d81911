using Microsoft.Extensions.Logging;

namespace Velmora.Server;

/// <summary>
/// A logged-in account. Every turn is a transaction: it is saved before the client hears of it, and one that is
/// refused or fails is undone by going back to the last save.
/// </summary>
internal sealed class Seat
{
    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    private readonly Lock _gate = new();
    private readonly Connection _connection;
    private readonly AccountStore _accounts;
    private readonly Surroundings _surroundings;
    private readonly ILogger _log;
    private Player _player;
    private SavedGame _saved;
    private bool _vacant;

    public Seat(string account, Connection connection, AccountStore accounts, Surroundings surroundings, ILogger log)
    {
        Account = account;
        _connection = connection;
        _accounts = accounts;
        _surroundings = surroundings;
        _log = log;

        var last = accounts.Load(account);
        _player = last is null ? NewRole.Create(surroundings) : new Player(last, surroundings);
        Clock.CatchUp(_player);
        Activities.Publish(_player);

        // The zone goes out whole, so the changes that led up to it are not sent.
        _player.TakeFrames();
        _saved = SaveOver(last);
        lock (_gate)
        {
            // The clock runs by the time the client hears of the login, and its first tick waits for the zone.
            _ = KeepTimeAsync();
            connection.Send(Message.Login(LoginResult.Success), _player.Zone());
        }
    }

    public string Account { get; }

    /// <summary>Lets the time since the last turn pass, and then plays the request.</summary>
    public void Play(Arguments request)
    {
        lock (_gate)
        {
            Transact(Clock.CatchUp);
            Transact(player => Requests.Handle(player, request), Requests.AnswerOnFailure(request));
        }
    }

    /// <summary>Waits for the running turn; no other follows.</summary>
    public void Vacate()
    {
        lock (_gate)
            _vacant = true;
    }

    public void Evict()
    {
        Vacate();
        _connection.Close();
    }

    private async Task KeepTimeAsync()
    {
        while (!Volatile.Read(ref _vacant))
        {
            await Task.Delay(Tick, _surroundings.Time).ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
            lock (_gate)
                Transact(Clock.CatchUp);
        }
    }

    private void Transact(Action<Player> turn, params CDataList[] onFailure)
    {
        if (_vacant)
            return;

        try
        {
            turn(_player);
            if (_player.TakeFrames() is not [_, ..] frames)
                return;

            _saved = SaveOver(_saved);
            _connection.Send(frames);
        }
        catch (Refusal refusal)
        {
            Undo(refusal.Replies);
        }
        catch (Exception error)
        {
            _log.LogError(error, "A turn failed and was undone.");
            Undo([.. onFailure, Message.Toast(Notice.ServerError)]);
        }
    }

    /// <summary>
    /// Each game window starts a server of its own. A seat that finds another's save in place of its last one has been
    /// replaced by a login there, and closes before it can announce anything.
    /// </summary>
    private SavedGame SaveOver(SavedGame? last)
    {
        var game = _player.Save();
        if (!_accounts.TrySave(Account, game, last))
            Evict();
        return game;
    }

    private void Undo(CDataList[] replies)
    {
        _player = new Player(_saved, _surroundings);
        _connection.Send(replies);
    }
}
