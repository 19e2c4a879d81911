namespace Tessaro.Platform;

/// <summary>Pitches that sound together. Pitches count semitones, middle C being 60; times count bars.</summary>
internal sealed record Note(double Start, double Length, int[] Pitches, float Strength);

/// <summary>What one instrument plays, and how.</summary>
internal sealed class Track(Instrument instrument)
{
    public Instrument Instrument => instrument;

    public float Volume { get; set; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>The lowest pitch for a chord's root, and the pitch of a hit.</summary>
    public int From { get; set; } = 60;

    /// <summary>The seconds between one pitch of a note and the next.</summary>
    public float Strum { get; set; }

    /// <summary>The beats after which each note comes back, fainter and from the other side; 0 for never.</summary>
    public float Echo { get; set; }

    public List<Note> Notes { get; } = [];
}
