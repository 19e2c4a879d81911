namespace Game;

[Template("panel/entrepot_panel")]
public sealed class EntrepotPanel : GamePanel
{
    public void UpdateBag() { }

    protected override void OnCreate() => OnTap("btn_close", Panels.Hide<EntrepotPanel>);
}
