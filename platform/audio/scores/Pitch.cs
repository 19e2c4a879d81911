namespace Tessaro.Platform;

/// <summary>Note names, such as "C4", "F#5" and "Bb2", as semitones.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    public static int Parse(string name) =>
        SplitName(name) is (var tone, [var octave and >= '0' and <= '8'])
            ? (octave - '0' + 1) * Octave + tone
            : throw new FormatException($"\"{name}\" is not a note");

    /// <summary>The semitones above C that a name begins with, and the rest of it.</summary>
    public static (int Tone, string Suffix)? SplitName(string name) => name switch
    {
        [>= 'A' and <= 'G', '#', .. var rest] => (Letters.IndexOf(name[0]) + 1, rest),
        [>= 'A' and <= 'G', 'b', .. var rest] => (Letters.IndexOf(name[0]) - 1, rest),
        [>= 'A' and <= 'G', .. var rest] => (Letters.IndexOf(name[0]), rest),
        _ => null,
    };

    /// <summary>The tone in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int tone) => lowest + ((tone - lowest) % Octave + Octave) % Octave;

    public static double Frequency(int pitch) => 440 * Math.Pow(2, (pitch - 69) / (double)Octave);
}
