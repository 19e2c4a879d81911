/*
 * Writes the values that need a message of their own. Parts that are zero are left out, since the
 * reader starts from zero; an empty guid, a zero decimal and a null big integer are left out
 * whole, and the cell then reads back as its type's default.
 */
using static Corvane.Construct.Data.CGlobal;
using static Corvane.Construct.Data.Wire.WireFormat;

namespace Corvane.Construct.Data.Wire;

// The kinds whose value is a message of its own.
internal sealed partial class MessageWriter
{
    private void WriteCuid(int field, Cuid value)
    {
        var start = wire.Begin(field);
        WriteGuid(PROTO_CUID_IDENT, value.Root);
        WriteGuid(PROTO_CUID_SERIAL, value.Self);
        wire.End(start);
    }

    private void WriteGuid(int field, Guid value)
    {
        if (value == Guid.Empty)
            return;
        Span<byte> bytes = stackalloc byte[16];
        value.TryWriteBytes(bytes);

        var start = wire.Begin(field);
        wire.Fixed64(GuidLow, bytes[..8]);
        wire.Fixed64(GuidHigh, bytes[8..]);
        wire.End(start);
    }

    /// <summary>Writes the ticks as they stand: the kind is neither sent nor converted.</summary>
    private void WriteTime(int field, DateTime value)
    {
        var (count, scale) =
            value == DateTime.MaxValue ? (1, TimeScaleMinMax)
            : value == DateTime.MinValue ? (-1, TimeScaleMinMax)
            : InLargestUnit(value.Ticks - DateTime.UnixEpoch.Ticks);

        // Written even for the epoch, whose count and scale are both 0: an empty message reads as
        // the epoch, but a missing one would leave the cell at default(DateTime), the minimum.
        var start = wire.Begin(field);
        // Zigzag keeps small negative counts short: -1 becomes 1 and 1 becomes 2, where a plain -1
        // would take ten bytes.
        wire.Number(TimeCount, (count << 1) ^ (count >> 63));
        wire.Number(TimeScale, scale);
        wire.End(start);
    }

    private static (long Count, int Scale) InLargestUnit(long ticks)
    {
        var scale = 0;
        // Ends at the latest at the last unit, a single tick. Ninety minutes divide by neither day
        // nor hour, so they become count 90 with scale 2; zero gives count 0 with scale 0.
        while (ticks % TimeUnits[scale] != 0)
            scale++;
        return (ticks / TimeUnits[scale], scale);
    }

    private void WriteDecimal(int field, decimal value)
    {
        // True for 0.00 as well, which therefore comes back as plain 0 without its scale.
        if (value == 0)
            return;
        Span<int> words = stackalloc int[4];
        decimal.GetBits(value, words);

        var start = wire.Begin(field);
        // The uint cast stops a low word with its top bit set from sign-extending over the middle
        // word.
        wire.Number(DecimalLow, (long)words[1] << 32 | (uint)words[0]);
        wire.Number(DecimalHigh, (uint)words[2]);
        wire.Number(DecimalSignScale, value.Scale * 2 + (value < 0 ? 1 : 0));
        wire.End(start);
    }

    private void WriteVector(int field, CVector3 value)
    {
        var start = wire.Begin(field);
        wire.Float(PROTO_VECTOR_X, value.X);
        wire.Float(PROTO_VECTOR_Y, value.Y);
        wire.Float(PROTO_VECTOR_Z, value.Z);
        wire.End(start);
    }

    private void WriteBigInt(int field, CBigInt? value)
    {
        if (value is null)
            return;
        var start = wire.Begin(field);
        // A number without a store is an empty message, distinct from null, which writes no field.
        if (value.Store is { } store)
        {
            var digits = wire.Begin(PROTO_BIGINT_DIGITS);
            // Uses Varint because a zero word must keep its place; Number would drop it and shift
            // the later words.
            foreach (var word in store.Words)
                wire.Varint(PROTO_BIGINT_ARRAY_DATA, word);
            wire.Number(PROTO_BIGINT_ARRAY_USED, store.DataUsed);
            wire.End(digits);
        }

        wire.End(start);
    }
}
