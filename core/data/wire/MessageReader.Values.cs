/*
 * Reads the values that fill a message of their own: cuids, guids, date-times, decimals, vectors
 * and big integers. The loops gather the parts first and the value is returned after the last
 * field, so order between different fields does not matter and a part the writer left out as zero
 * comes back as zero. A repeated part replaces the earlier one, except for the words of a big
 * integer, which are appended in order.
 */
using static Corvane.Construct.Data.CGlobal;
using static Corvane.Construct.Data.Wire.WireFormat;

namespace Corvane.Construct.Data.Wire;

// The kinds whose value is a message of its own.
internal static partial class MessageReader
{
    private static Cuid ReadCuid(WireReader message)
    {
        // WriteGuid leaves out an empty guid, so a missing half must stay Guid.Empty.
        Guid root = default, self = default;
        while (message.Next())
        {
            switch (message.Field)
            {
                case PROTO_CUID_IDENT: root = ReadGuid(message.Message()); break;
                case PROTO_CUID_SERIAL: self = ReadGuid(message.Message()); break;
                default: message.Skip(); break;
            }
        }

        return new Cuid(root, self);
    }

    private static Guid ReadGuid(WireReader message)
    {
        Span<byte> bytes = stackalloc byte[16];
        while (message.Next())
        {
            switch (message.Field)
            {
                // The halves are bytes 0 to 7 and 8 to 15 of the layout that Guid.TryWriteBytes
                // gives, copied without reordering.
                case GuidLow: message.Fixed64().CopyTo(bytes); break;
                case GuidHigh: message.Fixed64().CopyTo(bytes[8..]); break;
                default: message.Skip(); break;
            }
        }

        return new Guid(bytes);
    }

    private static DateTime ReadTime(WireReader message)
    {
        ulong zigzag = 0, scale = 0, kind = 0;
        while (message.Next())
        {
            switch (message.Field)
            {
                case TimeCount: zigzag = message.Varint(); break;
                case TimeScale: scale = message.Varint(); break;
                // MessageWriter sends no kind, so its date-times come back as Unspecified (0); a
                // sender may give up to Local (2).
                case TimeKind: kind = AtMost((ulong)DateTimeKind.Local, message.Varint(), "date-time kind"); break;
                default: message.Skip(); break;
            }
        }

        // Undoes zigzag, where the lowest bit is the sign: 4 gives 2, and 3 gives 1 ^ -1 = -2.
        var count = (long)(zigzag >> 1) ^ -(long)(zigzag & 1);
        // Scale 15 is valid only with the counts -1 and 1; other counts fall through to the error,
        // as 15 is no index of TimeUnits. Scale 3 with count -1 is one second before the epoch.
        // BigMul gives a 128-bit product, so a huge count cannot wrap round into a valid date.
        var ticks = (scale, count) switch
        {
            (TimeScaleMinMax, -1) => DateTime.MinValue.Ticks,
            (TimeScaleMinMax, 1) => DateTime.MaxValue.Ticks,
            _ when scale < (ulong)TimeUnits.Length =>
                DateTime.UnixEpoch.Ticks + Math.BigMul(count, TimeUnits[(int)scale]),
            _ => throw new InvalidDataException($"A date-time has the scale {scale} and the count {count}."),
        };
        // Checked while still 128 bits wide; only then does the cast to long keep the value.
        return ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime((long)ticks, (DateTimeKind)kind)
            : throw new InvalidDataException("A date-time lies outside the calendar.");
    }

    private static decimal ReadDecimal(WireReader message)
    {
        ulong low = 0, high = 0, signScale = 0;
        while (message.Next())
        {
            switch (message.Field)
            {
                case DecimalLow: low = message.Varint(); break;
                case DecimalHigh: high = message.Varint(); break;
                case DecimalSignScale: signScale = message.Varint(); break;
                default: message.Skip(); break;
            }
        }

        // The lowest bit is the sign and the rest the scale: 5 means negative with scale 2, so low
        // = 150 gives -1.50. Above 28 the decimal constructor would throw its own exception type
        // instead of InvalidDataException.
        var scale = (byte)AtMost(28, signScale >> 1, "decimal scale");
        return new decimal((int)low, (int)(low >> 32), (int)high, isNegative: (signScale & 1) == 1, scale);
    }

    private static CVector2 ReadVector2(WireReader message)
    {
        // Without Z, field 3 falls to the default case and is skipped whatever its wire type.
        var (x, y, _) = ReadVector3(message, withZ: false);
        return new CVector2(x, y);
    }

    private static CVector3 ReadVector3(WireReader message, bool withZ = true)
    {
        var vector = CVector3.Zero;
        while (message.Next())
        {
            switch (message.Field)
            {
                case PROTO_VECTOR_X: vector.X = message.Float(); break;
                case PROTO_VECTOR_Y: vector.Y = message.Float(); break;
                case PROTO_VECTOR_Z when withZ: vector.Z = message.Float(); break;
                default: message.Skip(); break;
            }
        }

        return vector;
    }

    private static CBigInt ReadBigInt(WireReader message)
    {
        var number = new CBigInt();
        // Without a digits message the number stays as the parameterless constructor made it; a
        // later digits message replaces an earlier one whole.
        while (message.Next(PROTO_BIGINT_DIGITS))
            number = ReadDigits(message.Message());
        return number;
    }

    private static CBigInt ReadDigits(WireReader message)
    {
        var words = new List<uint>();
        var used = 0;
        while (message.Next())
        {
            switch (message.Field)
            {
                // Repeated numbers may come packed, as bare varints in one block, or one per key
                // as MessageWriter sends them. Both forms append, so they may be mixed.
                case PROTO_BIGINT_ARRAY_DATA when message.Type == WireType.Delimited:
                    for (var packed = message.Message(); !packed.AtEnd;)
                        words.Add((uint)packed.RawVarint());
                    break;
                case PROTO_BIGINT_ARRAY_DATA: words.Add((uint)message.Varint()); break;
                case PROTO_BIGINT_ARRAY_USED: used = (int)message.Varint(); break;
                default: message.Skip(); break;
            }
        }

        return new CBigInt(words.ToArray(), used);
    }

    /// <summary>
    /// Compares unsigned, so a negative number sent as a ten-byte varint is huge and fails too.
    /// </summary>
    private static ulong AtMost(ulong limit, ulong value, string what) =>
        value <= limit ? value : throw new InvalidDataException($"{value} is no {what}.");
}
