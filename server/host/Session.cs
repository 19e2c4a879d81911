namespace Velmora.Server;

/// <summary>The system messages of one connection: a login first, and then the requests of that account.</summary>
internal sealed class Session(Connection connection, Lobby lobby, Site site) : IDisposable
{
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
        LogOut();

        // Only the account and the digest decide: the game, the address and the two fixed values are no secrets.
        var result = arguments.Are(
            typeof(Guid), typeof(string), typeof(string), typeof(string), typeof(string), typeof(int))
            ? lobby.Authenticate(arguments.Get<string>(1), arguments.Get<string>(2))
            : LoginResult.Failed;
        if (result == LoginResult.Success)
            _seat = lobby.Enter(arguments.Get<string>(1), connection, site);
        else
            connection.Send(Message.Login(result));
    }

    private void LogOut()
    {
        if (_seat is not null)
            lobby.Leave(_seat);
        _seat = null;
    }
}
