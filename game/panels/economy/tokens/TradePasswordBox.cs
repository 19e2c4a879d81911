using Tessaro.Client.Security;

namespace Game;

/// <summary>Asks for the password of a token trade. It leaves its field only as a digest, and never stays.</summary>
internal sealed class TradePasswordBox
{
    private const int LongestPassword = 8;

    private readonly SceneObject _group;
    private readonly Text _question;
    private readonly InputField _password;
    private readonly Action<string> _trade;

    /// <param name="trade">Takes the digest, and closes the box once it has sent its request.</param>
    public TradePasswordBox(SceneObject group, Text question, InputField password, Button confirm, Action<string> trade)
    {
        _group = group;
        _question = question;
        _password = password;
        _trade = trade;

        password.InputType = InputType.Password;
        password.CharacterLimit = LongestPassword;
        password.Submitted += Confirm;
        confirm.Clicked += Confirm;
        group.OnTap("btn_close_verify", Close);
    }

    public void Open(string question)
    {
        _password.Value = "";
        _question.Value = question;
        _group.Active = true;
        Input.Focus = _password;
    }

    public void Close()
    {
        _password.Value = "";
        _group.Active = false;
    }

    private void Confirm()
    {
        var password = _password.Value;
        _password.Value = "";
        Input.Focus = null;
        if (password == "")
            PopupPanel.ShowError("交易密码不可为空!");
        else
            _trade(UMD5.ComputeHash(password));
    }
}
