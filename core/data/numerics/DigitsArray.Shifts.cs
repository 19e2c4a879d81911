namespace Corvane.Construct.Data;

// Shifts of raw, unsigned words. A count below 1 shifts nothing.
public sealed partial class DigitsArray
{
    /// <summary>Gives the number of words now in use; throws when the result does not fit the buffer.</summary>
    public static int ShiftLeft(uint[] buffer, int n)
    {
        for (; n > 0; n -= DataSizeBits)
        {
            if (PassLeft(buffer, n) != 0)
                throw new OverflowException("The shifted number does not fit its buffer.");
        }

        return LengthInUse(buffer);
    }

    /// <summary>Gives the number of words now in use.</summary>
    public static int ShiftRight(uint[] buffer, int n)
    {
        for (; n > 0; n -= DataSizeBits)
        {
            var bits = Math.Min(n, DataSizeBits);
            for (var i = 0; i < buffer.Length; i++)
                buffer[i] = (uint)(Join(buffer.ElementAtOrDefault(i + 1), buffer[i]) >> bits);
        }

        return LengthInUse(buffer);
    }

    public int ShiftLeft(int n) => ShiftLeft(m_data, n);

    public int ShiftRight(int n) => ShiftRight(m_data, n);

    /// <summary>Grows the store by every word carried out of it, and gives its new length.</summary>
    public int ShiftLeftWithoutOverflow(int n)
    {
        for (; n > 0; n -= DataSizeBits)
        {
            if (PassLeft(m_data, n) is not 0 and var carry)
                m_data = [.. m_data, carry];
        }

        return Count;
    }

    internal static ulong Join(uint high, uint low) => (ulong)high << DataSizeBits | low;

    /// <summary>Shifts by at most one word and gives the bits that fell out at the top.</summary>
    private static uint PassLeft(Span<uint> words, int n)
    {
        uint carry = 0;
        foreach (ref var word in words)
        {
            var shifted = (ulong)word << Math.Min(n, DataSizeBits);
            word = (uint)shifted | carry;
            carry = (uint)(shifted >> DataSizeBits);
        }

        return carry;
    }

    private static int LengthInUse(ReadOnlySpan<uint> words) => Math.Max(words.TrimEnd(0u).Length, 1);
}
