using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace Corvane.Construct.Data.Wire;

/// <summary>Walks the fields of one Protocol Buffers message. A value of the wrong wire type is an error.</summary>
internal ref struct WireReader(ReadOnlySpan<byte> bytes, int depth)
{
    private ReadOnlySpan<byte> _rest = bytes;
    private int _depth = depth;
    private uint _key;

    public readonly int Field => (int)(_key >> 3);

    public readonly WireType Type => (WireType)(_key & 7);

    public readonly bool AtEnd => _rest.IsEmpty;

    /// <summary>Counts this message as one more level of nesting.</summary>
    public void Descend() => _depth = WireFormat.Deeper(_depth);

    /// <summary>Moves to the next field, whose value must then be read or skipped.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Next()
    {
        if (AtEnd)
            return false;

        var key = RawVarint();
        if (key is < 8 or > uint.MaxValue)
            throw new InvalidDataException("A field number is out of range.");
        _key = (uint)key;
        return true;
    }

    /// <summary>Moves to the next occurrence of one field, skipping all others.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Next(int field)
    {
        for (; Next(); Skip())
        {
            if (Field == field)
                return true;
        }

        return false;
    }

    public ulong Varint()
    {
        Expect(WireType.Varint);
        return RawVarint();
    }

    public float Float()
    {
        Expect(WireType.Fixed32);
        return BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));
    }

    public ReadOnlySpan<byte> Fixed64()
    {
        Expect(WireType.Fixed64);
        return Take(sizeof(ulong));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ReadOnlySpan<byte> Bytes()
    {
        Expect(WireType.Delimited);
        return Take(RawVarint());
    }

    public WireReader Message() => new(Bytes(), _depth);

    /// <summary>How often a field occurs from here on, so that its collection is allocated once.</summary>
    public readonly int CountOf(int field)
    {
        var count = 0;
        for (var ahead = this; ahead.Next(field); ahead.Skip())
            count++;
        return count;
    }

    public void Skip()
    {
        switch (Type)
        {
            case WireType.Delimited: Take(RawVarint()); break;
            case WireType.Varint: RawVarint(); break;
            case WireType.Fixed64: Take(sizeof(ulong)); break;
            case WireType.Fixed32: Take(sizeof(uint)); break;
            case WireType.GroupStart: SkipGroup(); break;
            default: throw WrongType(_key);
        }
    }

    /// <summary>A varint without a key before it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ulong RawVarint()
    {
        if (_rest is not [< 0x80 and var single, ..])
            return LongVarint();
        _rest = _rest[1..];
        return single;
    }

    private static InvalidDataException WrongType(uint key) => new($"Field {key >> 3} has the wire type {key & 7}.");

    private ulong LongVarint()
    {
        ulong value = 0;
        for (var shift = 0; shift < 64; shift += 7)
        {
            var part = Take(1)[0];
            value |= (ulong)(part & 0x7F) << shift;
            if (part < 0x80)
                return value;
        }

        throw new InvalidDataException("A varint is longer than ten bytes.");
    }

    private void SkipGroup()
    {
        var end = _key + (WireType.GroupEnd - WireType.GroupStart);
        Descend();
        while (Next() && _key != end)
            Skip();
        if (_key != end)
            throw new InvalidDataException("A group has no end.");
        _key = 0; // Or an enclosing group of the same number could take this end for its own.
        _depth--;
    }

    private readonly void Expect(WireType type)
    {
        if (Type != type)
            throw WrongType(_key);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ReadOnlySpan<byte> Take(ulong length)
    {
        if (length > (ulong)_rest.Length)
            throw new InvalidDataException("A value runs past the end of its message.");
        var taken = _rest[..(int)length];
        _rest = _rest[(int)length..];
        return taken;
    }
}
