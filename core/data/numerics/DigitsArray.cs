using System.Globalization;

namespace Corvane.Construct.Data;

/// <summary>The words of a big integer in two's complement, lowest first. Its last word holds the sign.</summary>
public sealed partial class DigitsArray
{
    public const uint AllBits = 0xFFFFFFFF;
    public const uint HiBitSet = 0x80000000;
    public const int DataSizeOf = sizeof(uint);
    public const int DataSizeBits = DataSizeOf * 8;

    private uint[] m_data;
    private int m_dataUsed;

    public DigitsArray() : this([], 0)
    {
    }

    /// <summary>A zeroed store of <paramref name="size"/> words and one more for the sign.</summary>
    public DigitsArray(int size, int used = 0) : this(new uint[size + 1], used)
    {
    }

    /// <summary>The non-negative number with these words.</summary>
    public DigitsArray(uint[] words) : this([.. words, 0], 0) => ResetDataUsed();

    /// <summary>A copy with a zero word on top, so the copy of a negative store reads as non-negative.</summary>
    public DigitsArray(DigitsArray other) : this([.. other.m_data, 0], other.m_dataUsed)
    {
    }

    /// <summary>Takes the words over as they are.</summary>
    internal DigitsArray(uint[] words, int used) => (m_data, m_dataUsed) = (words, used);

    public int DataUsed { get => m_dataUsed; set => m_dataUsed = value; }

    public int Count => m_data.Length;

    public bool IsNegative => m_data is [.., >= HiBitSet];

    public bool IsZero => !IsNegative && Significant.IsEmpty;

    internal ReadOnlySpan<uint> Words => m_data;

    /// <summary>The used count, which the wire may have set to anything, kept within the store.</summary>
    internal int Used => Math.Clamp(m_dataUsed, 0, Count);

    /// <summary>The words below the run of sign words. Equal values have the same, whatever their stores.</summary>
    internal ReadOnlySpan<uint> Significant => Words[..Used].TrimEnd(SignWord);

    private uint SignWord => IsNegative ? AllBits : 0;

    /// <summary>Reads past the used words give the sign word.</summary>
    public uint this[int index]
    {
        get => index < Used ? m_data[index] : SignWord;
        set => m_data[index] = value;
    }

    public void CopyTo(uint[] array, int offset, int length) => Array.Copy(m_data, 0, array, offset, length);

    public void CopyFrom(uint[] source, int sourceOffset, int offset, int length) =>
        Array.Copy(source, sourceOffset, m_data, offset, length);

    /// <summary>Normalises the used count: at least one word, and for a negative store one sign word more.</summary>
    public void ResetDataUsed()
    {
        var used = Math.Max(Words.TrimEnd(SignWord).Length, 1);
        m_dataUsed = IsNegative ? Math.Min(used + 1, Count) : used;
    }

    public string GetDataAsString() =>
        string.Concat(m_data.Select(word => word.ToString(CultureInfo.InvariantCulture) + " "));
}
