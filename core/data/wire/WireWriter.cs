using System.Buffers;
using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;

namespace Corvane.Construct.Data.Wire;

/// <summary>Writes Protocol Buffers fields into a pooled buffer, in one pass.</summary>
internal sealed class WireWriter : IDisposable
{
    private const int MaxVarintSize = 10;

    private byte[] _buffer = ArrayPool<byte>.Shared.Rent(4096);
    private int _length;

    public void Varint(int field, ulong value)
    {
        Key(field, WireType.Varint);
        RawVarint(value);
    }

    /// <summary>Left out when zero. A negative number takes ten bytes.</summary>
    public void Number(int field, long value)
    {
        if (value != 0)
            Varint(field, (ulong)value);
    }

    /// <summary>Left out when it equals zero.</summary>
    public void Float(int field, float value)
    {
        if (value == 0)
            return;
        Key(field, WireType.Fixed32);
        BinaryPrimitives.WriteSingleLittleEndian(Append(sizeof(float)), value);
    }

    public void Fixed64(int field, ReadOnlySpan<byte> bytes)
    {
        Key(field, WireType.Fixed64);
        bytes.CopyTo(Append(sizeof(ulong)));
    }

    /// <summary>Left out when null; the empty text is written.</summary>
    public void Text(int field, string? text)
    {
        if (text is null)
            return;
        var start = Begin(field);
        Reserve(Encoding.UTF8.GetMaxByteCount(text.Length));
        _length += Encoding.UTF8.GetBytes(text, _buffer.AsSpan(_length));
        End(start);
    }

    /// <summary>Opens a sub-message with one byte for its length, which is all that most of them need.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Begin(int field)
    {
        Key(field, WireType.Delimited);
        return ++_length;
    }

    /// <summary>Closes the sub-message that <see cref="Begin"/> opened at <paramref name="start"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void End(int start)
    {
        var size = _length - start;
        if (size < 0x80)
            _buffer[start - 1] = (byte)size;
        else
            WidenLength(start, size);
    }

    public byte[] ToArray() => _buffer.AsSpan(0, _length).ToArray();

    public void Dispose() => ArrayPool<byte>.Shared.Return(_buffer);

    private void WidenLength(int start, int size)
    {
        var extra = BitOperations.Log2((uint)size) / 7;
        Reserve(extra);
        Array.Copy(_buffer, start, _buffer, start + extra, size);
        _length = start - 1;
        RawVarint((ulong)size);
        _length += size;
    }

    /// <summary>Also makes room for one varint after the key.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Key(int field, WireType type)
    {
        Reserve(2 * MaxVarintSize);
        RawVarint((uint)field << 3 | (uint)type);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void RawVarint(ulong value)
    {
        for (; value >= 0x80; value >>= 7)
            _buffer[_length++] = (byte)(value | 0x80);
        _buffer[_length++] = (byte)value;
    }

    private Span<byte> Append(int size)
    {
        _length += size;
        return _buffer.AsSpan(_length - size, size);
    }

    private void Reserve(int size)
    {
        if (size > _buffer.Length - _length)
            Grow(size);
    }

    private void Grow(int size)
    {
        // The pool rounds up to a power of two, so the buffer at least doubles.
        var larger = ArrayPool<byte>.Shared.Rent(checked(_length + size));
        Array.Copy(_buffer, larger, _length);
        ArrayPool<byte>.Shared.Return(_buffer);
        _buffer = larger;
    }
}
