using Velmora.Common.Query;

namespace Velmora.Common.Const;

/// <summary>The formulas that client and server share.</summary>
public static class GameGlobal
{
    public const int MAIL_AWARD_DIAMOND_LIMIT = 1000;

    /// <summary>The share of its computing power that a miner of this durability delivers.</summary>
    public static float GetAddition(int durability, int max_durability)
    {
        // Dividing in single precision matters: it puts 4 of 5 just above 0.8.
        double ratio = (float)durability / max_durability;
        return ratio switch
        {
            > 0.8 => 1f,
            >= 0.6 => 0.8f,
            >= 0.4 => 0.6f,
            _ => 0.4f,
        };
    }

    /// <summary>The ore that a computing power yields over a number of rounds.</summary>
    public static decimal GetYield(int cforce, int round_base) =>
        cforce * ConstQuery.Get<decimal>(ConstDataDef.pit_mining_coefficient) * round_base;
}
