namespace Velmora.Server;

/// <summary>Starts the messages that the server sends; data is appended to the result.</summary>
internal static class Message
{
    public static CDataList Of(int systemOpcode) => CDataList.New().Add(systemOpcode);

    public static CDataList Answer(int gameOpcode) => Of(SystemOpcode.SERVER.CUSTOM_MSG_RESPONSE).Add(gameOpcode);

    /// <summary>A success carries a public key and a session key; neither side uses them, so both are empty.</summary>
    public static CDataList Login(LoginResult result)
    {
        var answer = Of(SystemOpcode.SERVER.LOGIN_CERT).Add((byte)result);
        return result == LoginResult.Success ? answer.Add("").Add("") : answer;
    }

    public static CDataList Toast(string key) => Of(SystemOpcode.SERVER.TIPS).Add((byte)TipsLevel.ToolTip).Add(key);
}
