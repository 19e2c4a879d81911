using System.Globalization;
using Tessaro.Client.Network;

namespace Game;

/// <summary>Withdraws some of the game's own tokens to the main chain.</summary>
[Template("panel/withdraw_panel")]
public sealed class WithdrawPanel : GamePanel
{
    private const int LongestAmount = 7;
    private const int MostPlaces = 2;

    private decimal inputnum;

    private InputField input_num => Find<InputField>();

    private TradePasswordBox group_recharge_verify => field ??= new(
        Find(), Find<Text>("text_make_sure"), Find<InputField>("input_code"), Find<Button>("btn_judge_code"), Withdraw);

    protected override void OnCreate()
    {
        input_num.ContentType = ContentType.DecimalNumber;
        input_num.CharacterLimit = LongestAmount;
        input_num.ValueChanged += FilterAmount;
        input_num.Submitted += CheckAmount;
        OnTap("btn_withdraw", CheckAmount);
        OnTap("btn_close", Panels.Hide<WithdrawPanel>);
    }

    protected override void OnShow()
    {
        group_recharge_verify.Close();
        input_num.Value = "";
        Input.Focus = input_num;
    }

    protected override void OnHide() => group_recharge_verify.Close();

    private static bool TryParse(string text, out decimal amount) =>
        decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out amount);

    private void FilterAmount(string text)
    {
        if (!TryParse(text, out var amount))
            return;
        if (amount > Tokens)
            input_num.Value = Format.Number(decimal.Truncate(Tokens));
        else if (text.Split('.') is [var whole, { Length: > MostPlaces } places])
            input_num.Value = $"{whole}.{places[..MostPlaces]}";
    }

    private void CheckAmount()
    {
        if (input_num.Value == "")
            TipsPanel.ShowTips("数额不能为空");
        else if (TryParse(input_num.Value, out inputnum))
            AskForPassword();
    }

    private void AskForPassword()
    {
        // The balance may have fallen since the amount was typed.
        if (inputnum > Tokens)
        {
            TipsPanel.ShowTips("输入的数量过多");
            return;
        }

        input_num.Value = "";
        group_recharge_verify.Open($"确认提币数额：{Format.Red(Format.Number(inputnum))}");
    }

    /// <summary>The answer takes the loading view away.</summary>
    private void Withdraw(string digest)
    {
        ULoading.Instance.Show<CircleLoading>();
        UNetwork.Instance.Connect();
        Request(CustomOpcode.CLIENT.MIGRATION_ZORVIK_TO_MAINNET).Add(inputnum).Add(digest);
        group_recharge_verify.Close();
    }
}
