/*
 * Draws messages from the given random source, so the same seed repeats the same run. List and
 * Object call each other with a falling depth, and at depth 0 a nested object or list becomes
 * null, which ends the recursion. The small methods at the end mix fixed edge values with random
 * ones.
 */
using Corvane.Construct.Data;

namespace Corvane.Construct.Tests.Data;

/// <summary>Messages of every value kind, nested, and rich in the zeros and limits at which encodings change.</summary>
internal sealed class RandomMessages(Random random)
{
    public CDataList List(int depth = 3) => new(Enumerable.Range(0, random.Next(7)).Select(_ => Cell(depth)));

    /// <summary>
    /// The upper bound of Next is exclusive, so the kinds run from 1 to 15, and the list is the one
    /// left to the default arm.
    /// </summary>
    private CData Cell(int depth) => (DataItem)random.Next(1, 16) switch
    {
        DataItem.Bool => CData.Create(Pick(true, false)),
        DataItem.Byte => CData.Create((byte)Number()),
        DataItem.Int => CData.Create((int)Number()),
        DataItem.Float => CData.Create(Float()),
        DataItem.Long => CData.Create(Number()),
        DataItem.String => CData.Create(Pick(null, "", "铁镐 ⛏ 🪙", new string('x', random.Next(110, 140)))),
        DataItem.Cuid => CData.Create(new Cuid(Guid(), Guid())),
        DataItem.Time => CData.Create(Time()),
        DataItem.Object => CData.Create(depth > 0 ? Object(depth - 1) : null),
        DataItem.Guid => CData.Create(Guid()),
        DataItem.BigInt => CData.Create(Pick(null, (CBigInt)Number() * Number(), Number())),
        DataItem.Decimal => CData.Create(Decimal()),
        DataItem.Vector2 => CData.Create(new CVector2(Float(), Float())),
        DataItem.Vector3 => CData.Create(new CVector3(Float(), Float(), Float())),
        _ => CData.Create(depth > 0 ? List(depth - 1) : null),
    };

    private CObject Object(int depth)
    {
        // Type is never null here, because a generated string property throws on null.
        var result = new CObject { Type = Pick("role", "矿工", ""), Cuid = new Cuid(Guid(), Guid()) };
        result.CreateField($"field_{random.Next(5000)}", Number());
        result.CreateField("inner", List(depth));
        for (var i = random.Next(3); i > 0; i--)
        {
            var table = result.CreateTable($"table_{i}", CDataList.New().Add((byte)DataItem.Int));
            for (var j = random.Next(4); j > 0; j--)
                table.TrySetRow(Pick(-2, 1, 300), List(depth), out _);

            // Row 0 never comes first or alone: the high-water mark 0 does not survive the wire.
            if (table.UsedMaxRow > 0)
                table.TryAddRow(List(depth), out _);
        }

        return result;
    }

    /// <summary>
    /// The shift by 0 to 63 bits varies the magnitude, so short and long varints both occur; 127
    /// and 128 lie on either side of the step from one byte to two.
    /// </summary>
    private long Number() => Pick(0, 127, 128, long.MinValue, Pick(1, -1) * (random.NextInt64() >> random.Next(64)));

    private float Float() => Pick(0, float.NaN, float.NegativeInfinity, float.Epsilon, random.NextSingle() - 0.5f);

    /// <summary>
    /// Next(29) stops at 28, the largest scale a decimal can have.
    /// </summary>
    private decimal Decimal() =>
        new((int)Number(), (int)Number(), (int)Number(), Pick(true, false), (byte)random.Next(29));

    private Guid Guid() => new(Pick(0, random.Next()), 0, Pick<short>(0, -2), BitConverter.GetBytes(Number()));

    private DateTime Time()
    {
        var ticks = random.NextInt64(DateTime.MaxValue.Ticks);
        // Cutting the ticks down to a whole unit lets each time scale occur. It works from year 1
        // as well as from 1970, as the two lie exactly 719162 days apart.
        var unit = Pick(864000000000, 36000000000, 600000000, 10000000, 10000, 1);
        var any = new DateTime(ticks - ticks % unit, (DateTimeKind)random.Next(3));
        return Pick(any, any, any, DateTime.MinValue, DateTime.MaxValue, DateTime.UnixEpoch);
    }

    /// <summary>
    /// Repeating a choice raises its chance: Time passes the random date three times in six.
    /// </summary>
    private T Pick<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
}
