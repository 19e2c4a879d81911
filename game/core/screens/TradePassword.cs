using Tessaro.Client.Security;

namespace Game;

/// <summary>The password that token trades ask for. It leaves its field only as a digest.</summary>
public static class TradePassword
{
    public static void AskForTradePassword(this InputField field)
    {
        field.InputType = InputType.Password;
        field.CharacterLimit = 8;
    }

    /// <summary>Empties the field. An empty password is refused in the message box and gives null.</summary>
    public static string? TakeTradePassword(this InputField field)
    {
        var password = field.Value;
        field.Value = "";
        if (password != "")
            return UMD5.ComputeHash(password);

        PopupPanel.ShowError("交易密码不可为空!");
        return null;
    }
}
