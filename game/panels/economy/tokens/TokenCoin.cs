namespace Game;

/// <summary>The coin beside a price in tokens.</summary>
internal static class TokenCoin
{
    /// <summary>A token that has no coin of its own shows none.</summary>
    public static void ShowCoin(this SceneObject row, TokenID? token)
    {
        row.SetActive("img_coin_1", token == TokenID.ZORVIK);
        row.SetActive("img_coin_2", token == TokenID.PEXO);
    }
}
