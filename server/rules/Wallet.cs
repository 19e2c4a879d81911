/*
 * Keeps balances in two places, ZORVIK in a field of the role and the other tokens in the ledger,
 * and lets Balance and Credit hide the difference. Withdraw checks the amount, then the password,
 * then pays and answers. A refusal at any of these steps undoes the request, including a password
 * that Authorize has just stored.
 */
using static Velmora.Common.Opcode.CustomOpcode.SERVER;

namespace Velmora.Server;

/// <summary>The player's tokens and the trade password that guards them. No chain is ever contacted.</summary>
internal static class Wallet
{
    /// <summary>The tokens simply leave the game.</summary>
    public static void Withdraw(Player player, decimal amount, string digest)
    {
        // An amount with more than four places is refused, not rounded: 1.5 passes, 1.00005 does
        // not.
        if (amount <= 0 || amount != Amounts.Round(amount))
            throw Refuse(MigrationResult.Fail);
        Authorize(player, digest, Refuse(MigrationResult.TradeCodeNull), Refuse(MigrationResult.TradeCodeError));
        if (!TryPay(player, TokenID.ZORVIK, amount))
            throw Refuse(MigrationResult.TokenUnEnough);
        player.Send(Message.Answer(MIGRATION_ZORVIK_TO_MAINNET).Add((byte)MigrationResult.Success));
    }

    /// <summary>Checks the trade password. The first trade sets it, unless that trade is then refused.</summary>
    public static void Authorize(Player player, string digest, Refusal missing, Refusal wrong)
    {
        if (digest.Length == 0)
            throw missing;
        if (!Secret.IsDigest(digest))
            throw wrong;

        // With nothing stored yet, any well-formed digest is accepted and becomes the one that
        // later trades must match.
        if (player.Ledger.TradePassword is not { } stored)
            player.Ledger.TradePassword = Secret.Protect(digest, player.Surroundings.HashIterations);
        else if (!Secret.Matches(digest, stored))
            throw wrong;
    }

    /// <summary>
    /// Spending the exact balance is allowed and leaves 0. The amount must not be negative, because
    /// it would pass the check and raise the balance.
    /// </summary>
    public static bool TryPay(Player player, TokenID token, decimal amount)
    {
        if (amount > Balance(player, token))
            return false;
        Credit(player, token, -amount);
        return true;
    }

    public static void Credit(Player player, TokenID token, decimal amount)
    {
        // A token without an entry in the ledger counts as 0, so its first credit creates the
        // entry.
        if (token == TokenID.ZORVIK)
            player.Role.Zorvik += amount;
        else
            player.Ledger.Tokens[token] = Balance(player, token) + amount;
    }

    private static decimal Balance(Player player, TokenID token) =>
        token == TokenID.ZORVIK ? player.Role.Zorvik : player.Ledger.Tokens.GetValueOrDefault(token);

    private static Refusal Refuse(MigrationResult result) => Refusal.Result(MIGRATION_ZORVIK_TO_MAINNET, (byte)result);
}
