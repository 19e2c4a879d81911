namespace Tessaro.Platform;

/// <summary>A root, and the semitones above it of the root, third, fifth and any seventh.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string name) => Pitch.SplitName(name) switch
    {
        (var root, "") => new(root, [0, 4, 7]),
        (var root, "m") => new(root, [0, 3, 7]),
        (var root, "7") => new(root, [0, 4, 7, 10]),
        (var root, "sus") => new(root, [0, 5, 7]),
        _ => throw new FormatException($"\"{name}\" is not a chord"),
    };

    /// <summary>All its tones within one octave, so that they move by small steps from chord to chord.</summary>
    public int[] Close(int lowest) => [.. Intervals.Select(interval => Pitch.Above(lowest, Root + interval)).Order()];

    public int Degree(int degree, int lowest) => degree switch
    {
        1 or 3 or 5 => Pitch.Above(lowest, Root) + Intervals[degree / 2],
        8 or 10 or 12 or 15 => Degree(degree - 7, lowest) + Pitch.Octave,
        _ => throw new FormatException($"{degree} is not a tone of the chord"),
    };
}
