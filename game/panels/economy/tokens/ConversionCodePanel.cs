namespace Game;

[Template("panel/conversion_code_panel")]
public sealed class ConversionCodePanel : GamePanel
{
    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<ConversionCodePanel>);
}
