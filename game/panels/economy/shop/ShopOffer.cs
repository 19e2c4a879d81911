namespace Game;

/// <summary>How the shop presents one of its goods.</summary>
internal sealed record ShopOffer(string Name, Quality Quality, string IconId, string Content, string Note = "")
{
    /// <summary>Null when the configuration lacks what is sold, or its picture.</summary>
    public static ShopOffer? Of(ShopGoodsData goods)
    {
        var offer = goods.Type switch
        {
            ShopType.Equip when ItemQuery.GetData(goods.DeviceEntry) is { } item => Of(item),
            ShopType.Miner when MinerQuery.GetData(goods.MinerEntry) is { } miner => Of(miner),
            _ => null,
        };
        return Art.PathOf(offer?.IconId) is null ? null : offer;
    }

    private static ShopOffer Of(ItemData item) =>
        new(item.Name, item.Quality, item.IconId, GameL10N.GetText(item.Desc));

    private static ShopOffer Of(MinerData miner)
    {
        var blurb = MinerBlurb.Of(miner);
        return new(miner.Rank, miner.Quality, miner.IconId, blurb.Text, Note: blurb.Title);
    }
}
