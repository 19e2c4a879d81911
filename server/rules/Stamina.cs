/*
 * Turns elapsed time into whole beats and applies them to miners as losses or gains of strength
 * and durability. Tire charges a pit's crew for a span that the caller names, whereas Rest
 * measures from each free miner's LastOpTime and then moves that stamp on. Both end in Change,
 * which keeps the values within their bounds.
 */
using static Velmora.Server.GameContent;

namespace Velmora.Server;

/// <summary>Work costs a miner strength and durability; rest outside the pits brings both back.</summary>
internal static class Stamina
{
    public static void Tire(Player player, Pit pit, DateTime from, DateTime to)
    {
        var pace = (double)Research.Factor(player, Mod.Stamina);
        // The factor stretches the period, so a factor of 2 gives about half the strength beats.
        // Durability ignores it.
        var strength = Beats(from, to, Seconds(ConstDataDef.miner_strength_frequency) * pace);
        var durability = Beats(from, to, Seconds(ConstDataDef.miner_durability_frequency));
        // A miner with no strength left is passed over, so it loses no durability either.
        foreach (var miner in pit.Miners.Where(miner => miner.Strength > 0))
            Change(miner, -strength, -durability);
    }

    public static void Rest(Player player)
    {
        var period = Seconds(ConstDataDef.miner_strength_frequency);
        foreach (var miner in player.Role.Miners)
        {
            // With a period of 60 seconds, 0:59 to 1:01 crosses one mark and gives 1 beat, while
            // 1:01 to 1:59 gives 0.
            var beats = Beats(miner.LastOpTime, player.Now, period);
            if (beats <= 0 || miner.Workplace is not null)
                continue;

            Change(miner, beats, beats);
            miner.LastOpTime = player.Now;
        }
    }

    /// <summary>Counts on a fixed grid of time, so that no remainder is kept, or lost by changing pits.</summary>
    private static long Beats(DateTime from, DateTime to, TimeSpan period) =>
        to.Ticks / period.Ticks - from.Ticks / period.Ticks;

    private static void Change(Miner miner, long strengthBeats, long durabilityBeats)
    {
        // The beats are long, so the sum is clamped before the cast can cut it: 5 strength less 3
        // beats of 2 gives -1, stored as 0.
        miner.Strength = (int)Math.Clamp(
            miner.Strength + strengthBeats * Constant(ConstDataDef.miner_strength_base),
            0,
            Constant(ConstDataDef.miner_max_strength));
        miner.Durability = (int)Math.Clamp(
            miner.Durability + durabilityBeats * Constant(ConstDataDef.miner_durability_base),
            0,
            Constant(ConstDataDef.miner_max_durability));
    }
}
