/*
 * Runs a miner's contract from the payment to the refund. Take and Redeem both have the trade
 * password checked before they change anything, and report each failure as a result code under the
 * opcode of their own answer. Settle is separate, and works out the refund for a miner who leaves.
 */
using Corvane.Construct.Helper;
using static Velmora.Common.Opcode.CustomOpcode.SERVER;

namespace Velmora.Server;

/// <summary>Miners on contract: tokens are paid in, and come back by the share of the term that was served.</summary>
internal static class Contracts
{
    public static void Take(Player player, long contractId, string digest)
    {
        var contract = MinerMortgageQuery.GetData(contractId) ?? throw Refuse(MortgageResult.UnExist);
        // Both refusals are built beforehand and handed over, so that the wallet can throw the one
        // that fits this request.
        Wallet.Authorize(player, digest, Refuse(MortgageResult.TradeCodeNull), Refuse(MortgageResult.TradeCodeError));
        if (!Miners.HasRoom(player))
            throw Refuse(MortgageResult.FullMiners);
        // Paying comes after the other checks, so tokens are taken only when the miner can be
        // hired.
        if (!Wallet.TryPay(player, contract.TokenId, contract.TokenValue))
            throw Refuse(MortgageResult.TokenUnEnough);

        Miners.Hire(player, contract.MinerEntry, contract: contract);
        player.Send(Message.Answer(MORTGAGE_MINER).Add((byte)MortgageResult.Success));
    }

    public static void Redeem(Player player, long mortgageId, string digest)
    {
        // An id of 0 matches nobody, so a miner whose MortgageId is 0 cannot be redeemed.
        var miner = player.Role.Miners.FirstOrDefault(miner => mortgageId != 0 && miner.MortgageId == mortgageId)
            ?? throw Refuse(UnMortgageResult.UnExist);
        Wallet.Authorize(
            player, digest, Refuse(UnMortgageResult.TradeCodeNull), Refuse(UnMortgageResult.TradeCodeError));
        Miners.Dismiss(player, miner);
        player.Send(Message.Answer(UNMORTGAGE_MINER).Add((byte)UnMortgageResult.Success));
    }

    /// <summary>Pays what the contracts screen promises for a miner who leaves; nothing without a contract.</summary>
    public static void Settle(Player player, Miner miner)
    {
        if (MinerMortgageQuery.GetData(miner.MortgageContractId) is not { } contract)
            return;

        // The clamp keeps the refund between nothing and the full value, however long the miner
        // stayed. With 100 tokens for 30 days, 12 days served pay 100 * 12 / 30 = 40, and 45 days
        // pay 100.
        var served = Math.Clamp(CTimeHelper.DiffDays(miner.CreateTime, player.Now), 0, contract.Days);
        Wallet.Credit(player, contract.TokenId, Amounts.Round(contract.TokenValue * served / contract.Days));
    }

    /// <summary>
    /// The type of the result picks the overload, and with it the opcode that the client sees.
    /// </summary>
    private static Refusal Refuse(MortgageResult result) => Refusal.Result(MORTGAGE_MINER, (byte)result);

    private static Refusal Refuse(UnMortgageResult result) => Refusal.Result(UNMORTGAGE_MINER, (byte)result);
}
