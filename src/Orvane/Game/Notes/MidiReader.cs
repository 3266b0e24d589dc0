namespace Orvane.Game;

/// <summary>Steps through the big-endian fields of a MIDI file. No length is trusted before its bytes are seen.</summary>
internal ref struct MidiReader(ReadOnlySpan<byte> bytes)
{
    private const int LongestVarInt = 4;

    private ReadOnlySpan<byte> rest = bytes;

    public readonly bool AtEnd => rest.IsEmpty;

    /// <summary>Whether the next byte is a status, which unlike data has its top bit set.</summary>
    public readonly bool AtStatus => rest is [>= 0x80, ..];

    public ReadOnlySpan<byte> Take(long count)
    {
        if (count > rest.Length)
            throw new InvalidDataException("A length runs past the end of its track or file");

        var taken = rest[..(int)count];
        rest = rest[(int)count..];
        return taken;
    }

    public byte Byte() => Take(1)[0];

    public long Number(int size)
    {
        long value = 0;
        foreach (var next in Take(size))
            value = (value << 8) | next;
        return value;
    }

    /// <summary>Seven bits a byte, for as long as the top bit says that more follow.</summary>
    public int VarInt()
    {
        var value = 0;
        for (var i = 0; i < LongestVarInt; i++)
        {
            var next = Byte();
            value = (value << 7) | (next & 0x7F);
            if (next < 0x80)
                return value;
        }

        throw new InvalidDataException("Invalid Var Int");
    }

    public void Expect(ReadOnlySpan<byte> tag, string complaint)
    {
        if (!rest.StartsWith(tag))
            throw new InvalidDataException(complaint);

        Take(tag.Length);
    }

    public void SkipPast(byte last)
    {
        var index = rest.IndexOf(last);
        Take((index < 0 ? rest.Length : index) + 1L);
    }
}
