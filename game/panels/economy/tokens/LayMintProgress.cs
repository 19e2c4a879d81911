namespace Game;

/// <summary>One progress row of the minting screen, filled with sample figures.</summary>
public sealed class LayMintProgress
{
    private readonly SceneObject _row;

    public LayMintProgress(SceneObject obj)
    {
        _row = obj;
        RefreashLayMint();
    }

    public void RefreashLayMint()
    {
        _row.SetText("text_mint_num", "100币");
        _row.SetText("text_tips_time", "铸造中，剩余**小时");
        _row.SetText("text_percent", "100%");
        _row.Need<Slider>("slider_vigor").Value = 1;
    }
}
