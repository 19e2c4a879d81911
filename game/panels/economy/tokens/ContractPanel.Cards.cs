/*
 * Fills the cards of the contract panel: one method for a contract on offer, one for a miner
 * already mortgaged. Both look up the miner's kind, bind their own button to Choose with an
 * identifier, a question and the function to open, and let ShowKind draw the shared parts. The
 * button is bound before ShowKind reports whether there is a model, so it works even on a card
 * left partly blank.
 */
using static Velmora.Common.Object.MortgageMinerObject;

namespace Game;

// One card serves both tabs: each turns on its own parts of it.
public sealed partial class ContractPanel
{
    /// <summary>The share of the price that the days served have earned back, with its token.</summary>
    private static string Redeemable(MinerMortgageData? contract, DateTime hired)
    {
        var served = CTimeHelper.DiffDays(hired, CTimeHelper.Now);
        // With 30 of 120 days served and a price of 200 this gives 0.25 * 200 = 50. A missing
        // contract or one of zero days gives 0 and avoids the division.
        var value = contract is { Days: > 0 } ? (float)served / contract.Days * (float)contract.TokenValue : 0;
        return Format.Red(Invariant($"{value:G7}")) + contract?.TokenId;
    }

    /// <summary>A year after the hire, by the device's own calendar and clock.</summary>
    private static DateTime ExpiryOf(DateTime hired)
    {
        var local = hired.ToLocalTime();
        // AddYears throws beyond the year 9999, so a date in that last year is returned as it is.
        // A hire on 29 February expires on 28 February.
        return local.Year < DateTime.MaxValue.Year ? local.AddYears(1) : local;
    }

    private void ShowContract(SceneObject card, MinerMortgageData contract)
    {
        if (MinerQuery.GetData(contract.MinerEntry) is not { } kind)
            return;

        var name = MinerBlurb.Of(kind).Title;
        var price = Format.Number(contract.TokenValue);
        card.SetText("text_details", $"{price}{contract.TokenId}");
        card.ShowCoin(contract.TokenId);
        card.SetActive("obj_price", true);
        card.SetActive("btn_buy", true);
        var question = $"是否花费{Format.Red(price)}{contract.TokenId} <color=#5E351D>抵押购买</color> {Format.Red(name)}?";
        card.OnTap("btn_buy", () => Choose(contract.Entry, question, OpenFunction.MORTGAGE));

        if (ShowKind(card, kind, name))
            card.SetText("text_day", Invariant($"合约时限:{contract.Days}天"));
    }

    private void ShowMortgagedMiner(SceneObject card, Cuid miner)
    {
        if (Kernel.MinerKind(miner) is not { } kind)
            return;

        var id = Kernel.GetField<long>(miner, Fields.MORTGAGE_ID);
        // May be null when the configuration has no such contract; Redeemable then shows 0 without
        // a token.
        var contract = MinerMortgageQuery.GetData(Kernel.GetField<long>(miner, Fields.MORTGAGE_CONTRACT_ID));
        var name = Kernel.GetText(miner, Fields.RND_NAME);
        var hired = Kernel.GetField<DateTime>(miner, Fields.CREATE_TIME);
        card.SetActive("btn_redemption", true);
        card.OnTap("btn_redemption", () =>
        {
            // Built at the tap, so the amount counts the days served up to then. A backslash
            // followed by n in the name becomes a real line break.
            var who = Format.Red(name.Replace(@"\n", "\n"));
            var question = $"是否<color=#5E351D>赎回</color>{who}?\n(tips:当前可赎回{Redeemable(contract, hired)})";
            Choose(id, question, OpenFunction.UNMORTGAGE);
        });

        if (!ShowKind(card, kind, name))
            return;
        var level = Kernel.GetField<int>(miner, Fields.LEVEL);
        card.SetText("text_level", Invariant($"LV.{level}"));
        card.SetText("text_day", Invariant($"到期时间\n{ExpiryOf(hired):yyyy-MM-dd HH: mm:ss}"));
        card.SetActive("slider_star", true);
        card.Need<Slider>("slider_star").ShowStars(level);
        card.SetActive("img_tips", PitModule.Check(miner));
    }

    /// <summary>False for a kind that has no model: the rest of its card is left blank.</summary>
    private bool ShowKind(SceneObject card, MinerData kind, string name)
    {
        card.SetText("text_name", name);
        card.Need<Image>("img_quality").ShowQuality(atlas_quality_miner_plus, kind.Quality);
        card.Need<ModelView>("img_miner_module").ShowArt(kind.ModelId);
        return Art.PathOf(kind.ModelId) is not null;
    }
}
