namespace Game;

/// <summary>Sends a redeem code just as it was typed; the server alone judges it.</summary>
[Template("panel/conversion_code_panel")]
public sealed class ConversionCodePanel : GamePanel
{
    private const int LongestCode = 12;

    private InputField input_code => Find<InputField>();

    protected override void OnCreate()
    {
        input_code.CharacterLimit = LongestCode;
        input_code.Submitted += Redeem;
        OnTap("btn_confirm", Redeem);
        OnTap("btn_close", Panels.Hide<ConversionCodePanel>);
    }

    protected override void OnShow()
    {
        input_code.Value = "";
        Input.Focus = input_code;
    }

    private void Redeem() => Request(CustomOpcode.CLIENT.REWARD).Add(input_code.Value);
}
