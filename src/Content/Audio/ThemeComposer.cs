/*
 * Builds a score as a list of tracks: pad, bass, an optional arpeggio, lead and drums. Compose
 * sorts each chord's notes, then Held, Rhythmic and Walk turn chords and rhythm strings into notes
 * placed by their step from the loop's start. For the boss it swaps instruments and thickens the
 * rhythms with Denser and Merge before any notes are made.
 */
namespace Ostrel.Content;

/// <summary>Turns a <see cref="MusicTheme"/> into an eight-bar looping score, plain or in its boss variant.</summary>
internal static class ThemeComposer
{
    private const int StepsPerBar = 16;
    private const int Bars = 8;

    public static Score Compose(MusicTheme theme, string name, bool boss)
    {
        var chords = theme.Chords.Select(ChordPitches).ToArray();
        var tracks = new List<Track>
        {
            new(theme.Pad, Held(chords, boss ? -12 : 0), theme.PadVolume),
            new(boss ? Instruments.HeavyBass : theme.Bass, Rhythmic(chords, boss ? Denser(theme.BassRhythm) : theme.BassRhythm, c => [c[0] - 12], 0), 0.8f),
        };

        if (theme.Arpeggio is { } arpeggio)
        {
            tracks.Add(new(arpeggio, Walk(chords, boss ? "xxxxxxxxxxxxxxxx" : theme.ArpeggioRhythm, theme.ArpeggioOrder, 12, 0), 0.5f));
        }

        tracks.Add(new(boss ? Instruments.Brass : theme.Lead, Walk(chords, theme.LeadRhythm, theme.LeadOrder, boss ? 12 : 12, Bars / 2), 0.55f));
        // The boss ignores DrumsBuild, so its drums play from the first bar.
        var drumsFrom = theme.DrumsBuild && !boss ? Bars / 2 : 0;
        var kick = boss ? Merge(theme.Kick, "x...x...x...x...") : theme.Kick;
        var snare = boss ? Merge(theme.Snare, "....x.......x...") : theme.Snare;
        var hat = boss ? Merge(theme.Hat, "..x...x...x...x.") : theme.Hat;
        AddDrum(tracks, boss ? Instruments.BigDrum : theme.KickDrum, kick, drumsFrom, 0.9f);
        AddDrum(tracks, Instruments.Snare, snare, drumsFrom, 0.55f);
        AddDrum(tracks, Instruments.Hat, hat, drumsFrom, 0.3f);
        return new Score(name, boss ? theme.Tempo * 1.1f : theme.Tempo, 4, Bars * StepsPerBar, tracks);
    }

    /// <summary>
    /// Sorted from the lowest, since the bass takes c[0] and the orders count upwards from it,
    /// however the chord was written.
    /// </summary>
    private static int[] ChordPitches(string chord) => [.. chord.Split('+').Select(Pattern.PitchOf).Order()];

    private static List<Note> Held(int[][] chords, int transpose)
    {
        var notes = new List<Note>();
        for (var bar = 0; bar < Bars; bar++)
        {
            foreach (var pitch in chords[bar % chords.Length])
            {
                notes.Add(new Note(bar * StepsPerBar, StepsPerBar, pitch + transpose, 0.8f));
            }
        }

        return notes;
    }

    private static List<Note> Rhythmic(int[][] chords, string rhythm, Func<int[], int[]> pick, int fromBar)
    {
        var notes = new List<Note>();
        var hits = Pattern.Hits(rhythm);
        for (var bar = fromBar; bar < Bars; bar++)
        {
            var pitches = pick(chords[bar % chords.Length]);
            foreach (var hit in hits)
            {
                foreach (var pitch in pitches)
                {
                    // Notes last 1.6 steps whatever the gap to the next hit; a hit on step 8 of
                    // bar 2 starts at 40.
                    notes.Add(new Note((bar * StepsPerBar) + hit.Step, 1.6f, pitch, hit.Velocity));
                }
            }
        }

        return notes;
    }

    private static List<Note> Walk(int[][] chords, string rhythm, int[] order, int transpose, int fromBar)
    {
        var notes = new List<Note>();
        var hits = Pattern.Hits(rhythm);
        var turn = 0;
        for (var bar = fromBar; bar < Bars; bar++)
        {
            var chord = chords[bar % chords.Length];
            for (var h = 0; h < hits.Count; h++)
            {
                // The turn runs on across bars instead of restarting, so the melody can be longer
                // than one bar's hits.
                var index = order[turn++ % order.Length];
                // Index 3 in a three-note chord wraps to note 0 and adds 12, one octave more.
                var pitch = chord[index % chord.Length] + transpose + (12 * (index / chord.Length));
                var next = h + 1 < hits.Count ? hits[h + 1].Step : StepsPerBar;
                // Fills 80% of the gap to the next hit or the bar's end, but at least one step: a
                // gap of 4 gives 3.2, a gap of 1 gives 1.
                notes.Add(new Note((bar * StepsPerBar) + hits[h].Step, Math.Max(1f, (next - hits[h].Step) * 0.8f), pitch, hits[h].Velocity));
            }
        }

        return notes;
    }

    private static void AddDrum(List<Track> tracks, Instrument drum, string rhythm, int fromBar, float volume)
    {
        if (string.IsNullOrEmpty(rhythm))
        {
            return;
        }

        // One single-note chord serves every bar, so a drum keeps the same pitch throughout.
        tracks.Add(new Track(drum, Rhythmic([[60]], rhythm, c => c, fromBar), volume));
    }

    // The boss plays every bass hit twice as often.
    private static string Denser(string rhythm)
    {
        var chars = rhythm.ToCharArray();
        // Looks only at steps 0, 4, 8 and 12, adding a soft hit two steps later where there is a
        // rest: "x.....x.x......." becomes "x.o...x.x.o.....".
        for (var i = 0; i + 2 < chars.Length; i += 4)
        {
            if (chars[i] == 'x' && chars[i + 2] == '.')
            {
                chars[i + 2] = 'o';
            }
        }

        return new string(chars);
    }

    private static string Merge(string a, string b)
    {
        // A drum the theme leaves out takes the boss pattern whole; otherwise the theme's hits,
        // soft ones too, win and only rests are filled.
        if (string.IsNullOrEmpty(a))
        {
            return b;
        }

        var chars = a.ToCharArray();
        for (var i = 0; i < chars.Length && i < b.Length; i++)
        {
            chars[i] = chars[i] == '.' ? b[i] : chars[i];
        }

        return new string(chars);
    }
}
