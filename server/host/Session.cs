namespace Velmora.Server;

/// <summary>The system messages of one connection: a login first, and then the requests of that account.</summary>
internal sealed class Session(Connection connection, Lobby lobby, Site site) : IDisposable
{
    /// <summary>The game, the account, the password's digest, the address, the channel and the revision.</summary>
    private static readonly Type[] LoginKinds =
        [typeof(Guid), typeof(string), typeof(string), typeof(string), typeof(string), typeof(int)];

    private Seat? _seat;

    public void Receive(CDataList message)
    {
        var arguments = new Arguments(message);
        if (arguments.Opcode == SystemOpcode.CLIENT.LOGIN_CERT)
            LogIn(arguments);
        else if (_seat is null)
            connection.Send(Message.Toast(Notice.LoginFirst));
        else
            _seat.Play(arguments);
    }

    public void Dispose() => LogOut();

    private void LogIn(Arguments arguments)
    {
        if (!arguments.Are(LoginKinds))
        {
            connection.Send(Message.Login(LoginResult.Failed));
            return;
        }

        // Only these two decide: the rest is no secret.
        var (account, digest) = (arguments.Get<string>(1), arguments.Get<string>(2));
        var result = lobby.Authenticate(account, digest);
        if (result != LoginResult.Success)
        {
            // An earlier login stands: its zone may be taking the client into the town at this very moment.
            connection.Send(Message.Login(result));
            return;
        }

        LogOut();
        _seat = lobby.Enter(account, connection, site);
    }

    private void LogOut()
    {
        if (_seat is not null)
            lobby.Leave(_seat);
        _seat = null;
    }
}
