/*
 * Checks what was typed, then opens the connection and sends the login message. OnCreate ties the
 * button and the password field's submit to the same LogIn, and each showing refills the fields.
 * LogIn stops at the first refusal, before anything is stored or sent. It does not wait for the
 * answer, so the loading view is still up when it returns.
 */
using System.Net;
using Tessaro.Client.Network;
using Tessaro.Client.Security;

namespace Game;

/// <summary>Connects and sends the login request. <see cref="GameData"/> takes the answer.</summary>
[Template("panel/login_panel")]
public sealed class LoginPanel : GamePanel
{
    private const int ShortestPassword = 6;

    /// <summary>The account of the last login attempt, kept between runs.</summary>
    public static string LastAccount
    {
        get => Preferences.GetString(AccountKey);
        private set => Preferences.SetString(AccountKey, value);
    }

    /// <summary>
    /// The game's id is part of the key, so games with different ids remember their accounts
    /// separately.
    /// </summary>
    private static string AccountKey => $"{GameMain.GameID}account";

    private InputField accountNumber => Find<InputField>("input_file_account");
    private InputField textPassword => Find<InputField>("input_file_password");

    public void RefreshLoginPanel()
    {
        // A remembered account that does not pass the mobile number check is left out, and the
        // player starts with an empty field.
        accountNumber.Value = UNative.CheckIsMobile(LastAccount) ? LastAccount : "";
        textPassword.Value = "";
    }

    protected override void OnCreate()
    {
        accountNumber.ContentType = ContentType.IntegerNumber;
        accountNumber.CharacterLimit = 11;
        textPassword.InputType = InputType.Password;
        textPassword.CharacterLimit = 30;

        OnTap("btn_login", LogIn);
        accountNumber.Submitted += () => Input.Focus = textPassword;
        textPassword.Submitted += LogIn;
    }

    protected override void OnShow() => RefreshLoginPanel();

    /// <summary>
    /// The first match decides, so the order matters: an empty password is also shorter than six
    /// and must be caught before the length arm. "12345" is refused for its length, while "123456"
    /// gives null, which means that nothing is wrong.
    /// </summary>
    private static string? Refusal(string account, string password) => (account, password) switch
    {
        ("", _) => "账号不可为空",
        (_, "") => "密码不可为空",
        (_, { Length: < ShortestPassword }) => "密码不得小于6位",
        _ => null,
    };

    private void LogIn()
    {
        if (Refusal(accountNumber.Value, textPassword.Value) is { } refusal)
        {
            PopupPanel.ShowError(refusal);
            return;
        }

        var settings = UEngine.Instance.Setting["login"];
        var (channel, revision) = (settings.GetString("channel"), settings.GetInt("revision"));
        // Stored before any answer arrives, so an account that the server turns down is filled in
        // next time too.
        LastAccount = accountNumber.Value;
        ULoading.Instance.Show<CircleLoading>();

        // An attempt that never got through would otherwise log in first, with whatever was typed then.
        UNetwork.Instance.DropUnsent();
        // The values below travel in the order in which they are added, so that order is part of
        // the message.
        UNetwork.Instance.Connect();
        UNetwork.Instance.SendMsg(SystemOpcode.CLIENT.LOGIN_CERT)
            .Add(GameMain.GameID)
            .Add(accountNumber.Value)
            .Add(UMD5.ComputeHash(textPassword.Value))
            .Add(IPAddress.Loopback.ToString())
            .Add(channel)
            .Add(revision);
    }
}
