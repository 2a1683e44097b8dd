namespace Ostrel.Engine;

/// <summary>
/// Notes written as text, one token a step: a drum line ("x..x..o.": x a hit, o a soft hit, . a rest)
/// or a melody ("C4 - E4 . G4": a note name with its octave, - holds the note before, . a rest).
/// </summary>
public static class Pattern
{
    /// <summary>The hits of a drum line at <paramref name="pitch"/>, repeated <paramref name="repeats"/> times.</summary>
    public static List<Note> Hits(string line, int pitch = 60, int repeats = 1, float length = 1f)
    {
        ArgumentNullException.ThrowIfNull(line);
        var notes = new List<Note>();
        var steps = line.Replace(" ", string.Empty, StringComparison.Ordinal);
        for (var r = 0; r < repeats; r++)
        {
            for (var i = 0; i < steps.Length; i++)
            {
                var velocity = steps[i] switch { 'x' => 1f, 'X' => 1f, 'o' => 0.55f, _ => 0f };
                if (velocity > 0f)
                {
                    notes.Add(new Note((r * steps.Length) + i, length, pitch, velocity));
                }
            }
        }

        return notes;
    }

    /// <summary>The notes of a melody, starting at step <paramref name="offset"/>, moved by <paramref name="transpose"/> semitones.</summary>
    public static List<Note> Melody(string text, float offset = 0f, int transpose = 0, float velocity = 1f)
    {
        ArgumentNullException.ThrowIfNull(text);
        var notes = new List<Note>();
        var step = 0;
        var chordStart = 0;
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "-")
            {
                // A hold lengthens every note of the chord that began last.
                for (var i = chordStart; i < notes.Count; i++)
                {
                    notes[i] = notes[i] with { Length = notes[i].Length + 1 };
                }
            }
            else if (token != ".")
            {
                chordStart = notes.Count;
                foreach (var chordNote in token.Split('+'))
                {
                    notes.Add(new Note(offset + step, 1, PitchOf(chordNote) + transpose, velocity));
                }
            }
            else
            {
                chordStart = notes.Count;
            }

            step++;
        }

        return notes;
    }

    /// <summary>The MIDI number of a note name such as "C4", "F#3" or "Bb2".</summary>
    public static int PitchOf(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException("Not a note name: " + name),
        };
        var i = 1;
        if (i < name.Length && name[i] is '#' or 'b')
        {
            semitone += name[i] == '#' ? 1 : -1;
            i++;
        }

        var octave = int.Parse(name.AsSpan(i), System.Globalization.CultureInfo.InvariantCulture);
        return ((octave + 1) * 12) + semitone;
    }
}
