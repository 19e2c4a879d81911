/*
 * Hands out two kinds of one-time reward. Both methods record the claim before they give the loot,
 * the code in the ledger and a referral award in the role's table, and a repeated claim is refused
 * by that record.
 */
using static Velmora.Common.Object.RoleObject.Tables.PromoteAwardTable;
using static Velmora.Common.Opcode.CustomOpcode.SERVER;

namespace Velmora.Server;

/// <summary>The redeem code and the referral awards, each to be had once.</summary>
internal static class Rewards
{
    public const string WelcomeCode = "VELMORA888";

    private const int WelcomeLoot = 3;

    public static void RedeemCode(Player player, string code)
    {
        if (!code.Trim().Equals(WelcomeCode, StringComparison.OrdinalIgnoreCase))
            throw Refusal.Failure(REWARD, Notice.BadCode);
        // Add returns false if the code is already there, so this both checks and records. The
        // constant is stored, not the typed text, so spellings that differ in case or outer spaces
        // count as one.
        if (!player.Ledger.Claimed.Add(WelcomeCode))
            throw Refusal.Failure(REWARD, Notice.AlreadyClaimed);

        Loots.Award(player, WelcomeLoot);
        player.Send(Message.Answer(REWARD).Add(true));
    }

    public static void ClaimReferral(Player player, int invited)
    {
        var claimed = player.Role.Table(TABLE_NAME);
        // Awards are keyed by the number of invited players they require, and only those within
        // reach of PromoteNum qualify.
        if (!PromoteAwardQuery.GetAwards(player.Role.PromoteNum).Contains(invited))
            throw Refusal.Failure(PROMOTE_AWARD, Notice.NotEarned);
        if (claimed.Find(COL_INVITE_NUM, invited) is not null)
            throw Refusal.Failure(PROMOTE_AWARD, Notice.AlreadyClaimed);

        claimed.Add(CDataList.New().Add(invited));
        Loots.Award(player, PromoteAwardQuery.GetData(invited).Required().LootId);
        player.Send(Message.Answer(PROMOTE_AWARD).Add(true));
    }
}
