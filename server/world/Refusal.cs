namespace Velmora.Server;

/// <summary>Ends a request: whatever it has changed so far is undone, and only these replies are sent.</summary>
internal sealed class Refusal(params CDataList[] replies) : Exception
{
    public CDataList[] Replies => replies;

    public static Refusal Toast(string notice) => new(Server.Message.Toast(notice));

    /// <summary>For what an honest client does not ask: wrong kinds, unknown ids, another player's objects.</summary>
    public static Refusal BadRequest() => Toast(Notice.BadRequest);

    /// <summary>For a request whose answer is a result code.</summary>
    public static Refusal Result(int gameOpcode, byte result) => new(Server.Message.Answer(gameOpcode).Add(result));

    /// <summary>For a request whose screen waits for the answer to redraw, and needs a notice to say why.</summary>
    public static Refusal Failure(int gameOpcode, string notice) =>
        new(Server.Message.Answer(gameOpcode).Add(false), Server.Message.Toast(notice));
}
