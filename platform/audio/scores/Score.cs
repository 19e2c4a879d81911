namespace Tessaro.Platform;

/// <summary>A piece of music or a sound, as notes.</summary>
internal sealed class Score
{
    /// <summary>Beats in a minute.</summary>
    public float Tempo { get; set; } = 120;

    public float BeatsInBar { get; set; } = 4;

    /// <summary>Whether what rings on past the last bar belongs at the start.</summary>
    public bool Loops { get; set; }

    /// <summary>The level of the loudest sample.</summary>
    public float Peak { get; set; } = 0.4f;

    /// <summary>How loud the room is beside the instruments themselves.</summary>
    public float Reverb { get; set; }

    /// <summary>The seconds that the room takes to fall silent.</summary>
    public float Room { get; set; } = 1.5f;

    public int Bars { get; set; }

    public List<Track> Tracks { get; } = [];

    public double BeatSeconds => 60.0 / Tempo;

    public double BarSeconds => BeatsInBar * BeatSeconds;
}
