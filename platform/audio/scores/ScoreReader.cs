/*
 * Turns the lines of a score into a Score, one at a time. Bars read before the first "track" line
 * are chords; later ones are notes of the latest track, which may refer to those chords by time.
 * EndBlock closes a block at each "track" line and at the end of the text, checks its length and
 * sets the bar count back to zero. Any FormatException on the way, also from Pitch or Chord,
 * reaches Read, which adds the file and the line.
 */
using System.Globalization;
using System.Text;

namespace Tessaro.Platform;

/// <summary>Reads the text of a ".score" file, as docs/scores.md describes it.</summary>
internal sealed class ScoreReader
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
    private const float SoftHit = 0.5f;

    private readonly Score _score = new();
    /// <summary>
    /// Starts are counted in bars from the beginning. Chords are added in order of time, and
    /// ChordAt relies on that.
    /// </summary>
    private readonly List<(double Start, Chord Chord)> _chords = [];
    private Track? _track;
    /// <summary>
    /// The bars read so far in the current block, and so also the start of the next one.
    /// </summary>
    private int _bars;

    /// <exception cref="InvalidDataException">Names the file, the line and the fault.</exception>
    public static Score Read(byte[] bytes, string file)
    {
        var reader = new ScoreReader();
        var number = 0;
        try
        {
            // Blank lines at the end are cut off first, so a fault found by the last EndBlock is
            // reported at the last line that has text.
            foreach (var line in Encoding.UTF8.GetString(bytes).TrimEnd().Split('\n', StringSplitOptions.TrimEntries))
            {
                number++;
                reader.ReadLine(line);
            }
            reader.EndBlock();
            return reader._score;
        }
        catch (FormatException fault)
        {
            throw new InvalidDataException($"{file}({number}): {fault.Message}.");
        }
    }

    private void ReadLine(string line)
    {
        switch (line.Split(' ', Tidy))
        {
            case [] or [['#', ..], ..]:
                break;
            // A count at the end repeats the whole line: "| C | G | *3" reads its two bars three
            // times and adds six. The count itself is cut off before the line is read.
            case ["|", .., ['*', _, ..] times]:
                for (var count = Number(times[1..], 1, 256); count >= 1; count--)
                    ReadBars(line[..^times.Length]);
                break;
            case ["|", ..]:
                ReadBars(line);
                break;
            case ["score", .. var settings]:
                Apply(settings, SetOnScore);
                break;
            // A mere heading, allowed only before the first track, because bars after that are
            // read as notes.
            case ["chords"] when _track is null:
                break;
            case ["track", var instrument, .. var settings]:
                // Has to come before the new track's bars, as it checks and resets the count of
                // the block before.
                EndBlock();
                var track = _track = new Track(Instruments.Named(instrument));
                Apply(settings, (name, value) => SetOnTrack(track, name, value));
                _score.Tracks.Add(track);
                break;
            default:
                throw new FormatException($"\"{line}\" has no meaning here");
        }
    }

    private void ReadBars(string line)
    {
        // Empty parts are dropped, so a silent bar needs a "." to count as a bar.
        foreach (var steps in line.Split('|', Tidy).Select(bar => bar.Split(' ', Tidy)))
        {
            foreach (var (index, step) in steps.Index())
            {
                // The steps share their bar evenly. In the second bar, the third of four steps
                // starts at 1 + 2/4 = 1.5 and lasts 0.25.
                var start = _bars + (double)index / steps.Length;
                if (_track is null)
                    _chords.Add((start, Chord.Parse(step)));
                else
                    ReadStep(_track, step, start, 1.0 / steps.Length);
            }
            _bars++;
        }
    }

    private void ReadStep(Track track, string step, double start, double length)
    {
        var notes = track.Notes;
        // A hold must start where the last note ends, with a little room for rounding. After a
        // note from 0 to 0.25 and a rest, a hold at 0.5 leaves a gap of 0.25 and is refused.
        if (step == "_" && (notes is not [.., var held] || start - held.Start - held.Length > 1e-6))
            throw new FormatException("there is no note to hold");

        // The last note is lengthened instead of struck again, and this may run on across bars and
        // lines. A rest adds nothing.
        if (step == "_")
            notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
        else if (step != ".")
        {
            // "C4+E4" makes one note of two pitches. Only a step that is just "o" is soft; within
            // a sum it counts as a full hit.
            int[] pitches = [.. step.Split('+').SelectMany(name => Pitches(name, track.From, start))];
            notes.Add(new Note(start, length, pitches, step == "o" ? SoftHit : 1));
        }
    }

    /// <summary>
    /// Numbers are tried before note names and mean tones of the chord that sounds at that time,
    /// laid out from the track's lowest pitch. "x" and "o" strike that pitch itself and need no
    /// chord.
    /// </summary>
    private int[] Pitches(string name, int from, double start) => name switch
    {
        "x" or "o" => [from],
        "@" => ChordAt(start).Close(from),
        _ when int.TryParse(name, CultureInfo.InvariantCulture, out var tone) => [ChordAt(start).Degree(tone, from)],
        _ => [Pitch.Parse(name)],
    };

    /// <summary>
    /// A chord lasts until the next one starts: with chords at 0 and 0.5, the time 0.75 finds the
    /// second. Without a match FindLast gives a default pair, whose Chord is null.
    /// </summary>
    private Chord ChordAt(double time) =>
        _chords.FindLast(chord => chord.Start <= time).Chord ?? throw new FormatException("the score has no chords");

    /// <summary>
    /// The first block that has bars sets the length of the score, be it chords or a track, and
    /// each later block must match it.
    /// </summary>
    private void EndBlock()
    {
        if (_score.Bars == 0)
            _score.Bars = _bars;
        else if (_bars != _score.Bars)
            throw new FormatException($"the track that ends here has {_bars} bars instead of {_score.Bars}");
        _bars = 0;
    }

    private void SetOnScore(string name, string value)
    {
        switch (name)
        {
            case "tempo": _score.Tempo = Number(value, 20, 1000); break;
            case "beats": _score.BeatsInBar = Number(value, 1, 16); break;
            case "peak": _score.Peak = Number(value, 0, 1); break;
            case "reverb": _score.Reverb = Number(value, 0, 2); break;
            case "room": _score.Room = Number(value, 0.1f, 10); break;
            // A setting without "=" arrives with an empty value, so "loop" is accepted and
            // "loop=1" is refused as unknown.
            case "loop" when value == "": _score.Loops = true; break;
            default: throw new FormatException($"a score has no setting \"{name}\"");
        }
    }

    private static void SetOnTrack(Track track, string name, string value)
    {
        switch (name)
        {
            case "volume": track.Volume = Number(value, 0, 10); break;
            case "pan": track.Pan = Number(value, -1, 1); break;
            case "from": track.From = Pitch.Parse(value); break;
            case "strum": track.Strum = Number(value, 0, 1); break;
            case "echo": track.Echo = Number(value, 0, 16); break;
            default: throw new FormatException($"a track has no setting \"{name}\"");
        }
    }

    private static void Apply(string[] settings, Action<string, string> set)
    {
        // Only the first "=" divides, so a further one stays in the value.
        foreach (var halves in settings.Select(setting => setting.Split('=', 2)))
            set(halves[0], halves.ElementAtOrDefault(1) ?? "");
    }

    /// <summary>
    /// Both limits are allowed values. "NaN" parses as a float but fails both comparisons, so it is
    /// refused as well.
    /// </summary>
    private static float Number(string text, float least, float most) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new FormatException(FormattableString.Invariant($"\"{text}\" is no number from {least} to {most}"));
}
