/*
 * Offers a fixed catalogue of diamond packs. List copies it into the role's product table for the
 * client, while Buy goes by the catalogue itself, so the price charged does not depend on that
 * table.
 */
using static Velmora.Common.Object.RoleObject.Tables.GameProductTable;
using static Velmora.Common.Opcode.CustomOpcode.SERVER;

namespace Velmora.Server;

/// <summary>Sells diamonds for tokens.</summary>
internal static class Products
{
    /// <summary>
    /// Ids must be unique, because Buy takes the first match. Bigger packs are cheaper per diamond
    /// within a token: 6 for 60 is 0.1 each, 28.8 for 320 is 0.09.
    /// </summary>
    private static readonly Product[] Catalogue =
    [
        new(1, "一把钻石", TokenID.ZORVIK, 6, 60, "product_handful.png"),
        new(2, "一袋钻石", TokenID.ZORVIK, 28.8m, 320, "product_bag.png"),
        new(3, "一箱钻石", TokenID.PEXO, 128, 1500, "product_chest.png"),
        new(4, "一车钻石", TokenID.PEXO, 328, 4200, "product_cart.png"),
    ];

    public static void List(Player player)
    {
        var table = player.Role.Table(TABLE_NAME);
        // Without this, each listing would add the catalogue once more.
        table.Clear();
        foreach (var (id, name, token, price, diamonds, picture) in Catalogue)
        {
            var address = player.Surroundings.Site.Link(picture);
            table.Add(CDataList.New().Add(id).Add(name).Add((int)token).Add(price).Add(diamonds).Add(address));
        }

        player.Send(Message.Answer(QUERY_GAME_PRODUCTS));
    }

    public static void Buy(Player player, long id, string digest)
    {
        // The order matters: an unknown product is refused before the wallet is touched, and
        // diamonds are credited only after TryPay has succeeded.
        var product = Array.Find(Catalogue, product => product.Id == id) ?? throw Refuse(GamePayResult.ProductUnExist);
        Wallet.Authorize(player, digest, Refuse(GamePayResult.TradeCodeNull), Refuse(GamePayResult.TradeCodeError));
        if (!Wallet.TryPay(player, product.Token, product.Price))
            throw Refuse(GamePayResult.TokenUnEnough);

        player.Role.Earn(product.Diamonds);
        player.Send(Message.Answer(BUY_GAME_PRODUCT).Add((byte)GamePayResult.Success));
    }

    private static Refusal Refuse(GamePayResult result) => Refusal.Result(BUY_GAME_PRODUCT, (byte)result);

    private sealed record Product(long Id, string Name, TokenID Token, decimal Price, int Diamonds, string Picture);
}
