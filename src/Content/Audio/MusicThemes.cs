/*
 * Describes each scene's music as data: a fixed list of `MusicTheme` records that holds no sound
 * itself. `GameAudio.Register` walks the list and registers two clips per entry, the level music
 * and the boss variant, both named from the entry's scene. `ThemeComposer` composes an entry only
 * when one of its clips is rendered. `SceneMusic.Build` derives the same two names from the scene
 * name it is given, so an entry's scene must equal the name used there, or the scene asks for a
 * clip that this list never registered.
 */
namespace Ostrel.Content;

/// <summary>The music of every scene, each in the mood of its level.</summary>
internal static class MusicThemes
{
    /// <summary>
    /// Built once, when the class is first initialised, and then shared by its readers. An entry
    /// writes down only what differs from the defaults in `MusicTheme`: with no `Arpeggio` the part
    /// stays null, as in `Level3Scene`, and an unset `Kick`, `Snare` or `Hat` is an empty rhythm.
    /// Each chord is one bar, its notes joined by "+" from the lowest up, and each rhythm written
    /// here is sixteen characters long, one per step. An order may hold an index beyond the chord:
    /// `Level5Scene` uses 3 over three-note chords, whose own notes are only 0 to 2.
    /// </summary>
    public static IReadOnlyList<MusicTheme> All { get; } =
    [
        // Calm, wide pads.
        new("MainMenu", 70f, ["D3+F3+A3+E4", "Bb2+D3+F3+A3", "F3+A3+C4+E4", "C3+E3+G3+D4"])
        {
            // The arpeggio rhythm hits on steps 0, 8 and 12, and each hit takes the next index of
            // the order. Over the first chord, D3+F3+A3+E4, indices 3, 2 and 1 give E4, A3 and F3.
            // The order has four entries against three hits a bar, so the two lengths need not
            // match. Index 3 is a written note here because each of this theme's chords has four.
            // No drum rhythm is set, so the kick, snare and hat stay empty.
            PadVolume = 0.8f, BassRhythm = "x...............", Arpeggio = Instruments.Bell, ArpeggioRhythm = "x.......x...x...",
            ArpeggioOrder = [3, 2, 1, 2], LeadRhythm = "x.......x.......", LeadOrder = [2, 3, 1],
        },

        // Hopeful, a sparse arpeggio.
        new(TestLevelScene.Name, 100f, ["C3+E3+G3+B3", "G2+B2+D3+F#3", "A2+C3+E3+G3", "F2+A2+C3+E3"])
        {
            Arpeggio = Instruments.Pluck, ArpeggioRhythm = "x..x..x...x..x..", ArpeggioOrder = [0, 1, 2, 3, 2, 1],
            Kick = "x.......x.......", Hat = "....o.......o...", DrumsBuild = true, LeadRhythm = "x...x.....x.x...",
        },

        // Steady drums, building.
        new(Level1Scene.Name, 96f, ["E3+G3+B3", "C3+E3+G3", "G2+B2+D3", "D3+F#3+A3"])
        {
            KickDrum = Instruments.BigDrum, Kick = "x.....x.x.......", Snare = "....x.......x...", Hat = "x.o.x.o.x.o.x.o.",
            BassRhythm = "x.....x.x.......", Arpeggio = Instruments.Pluck, ArpeggioRhythm = "x...x...x...x...", DrumsBuild = true,
        },

        // Tense, stormy strings.
        new(Level2Scene.Name, 132f, ["F#2+A2+C#3", "D2+F#2+A2", "E2+G#2+B2", "C#2+F2+G#2"])
        {
            Pad = Instruments.Strings, PadVolume = 0.4f, Arpeggio = Instruments.Strings, ArpeggioRhythm = "xoxoxoxoxoxoxoxo",
            ArpeggioOrder = [0, 2, 1, 2], Kick = "x......x..x.....", Snare = "........x.......", Hat = "..o...o...o...o.",
            BassRhythm = "x.x.....x.x.....", Lead = Instruments.Strings, LeadRhythm = "x.......x...x...",
        },

        // Martial, rising.
        new(Level3Scene.Name, 112f, ["G2+Bb2+D3", "Eb2+G2+Bb2", "F2+A2+C3", "D2+F#2+A2"])
        {
            Pad = Instruments.Brass, PadVolume = 0.35f, Kick = "x.......x.......", Snare = "....x..ox..ox.xo", Hat = "x.x.x.x.x.x.x.x.",
            BassRhythm = "x..xx..xx..xx..x", Lead = Instruments.Brass, LeadRhythm = "x..x..x.x.......", LeadOrder = [0, 1, 2, 3],
        },

        // Heavy, low brass.
        new(Level4Scene.Name, 84f, ["C2+Eb2+G2", "Ab1+C2+Eb2", "F1+Ab1+C2", "G1+B1+D2"])
        {
            Pad = Instruments.Brass, PadVolume = 0.5f, Bass = Instruments.HeavyBass, KickDrum = Instruments.BigDrum,
            Kick = "x.......x..x....", Snare = "........x.......", BassRhythm = "x.......x..x....", Lead = Instruments.Brass,
            LeadRhythm = "x.......x...x...", LeadOrder = [0, 2, 1],
        },

        // Hypnotic ostinato.
        new(Level5Scene.Name, 120f, ["A2+C3+E3", "A2+C3+E3", "F2+A2+C3", "G2+B2+D3"])
        {
            PadVolume = 0.35f, Arpeggio = Instruments.Pluck, ArpeggioRhythm = "xxxxxxxxxxxxxxxx", ArpeggioOrder = [0, 1, 2, 1, 3, 1, 2, 1],
            Kick = "x...x...x...x...", Hat = "..x...x...x...x.", BassRhythm = "x.x.x.x.x.x.x.x.", Lead = Instruments.Bell,
        },

        // Heroic, big drums.
        new(Level6Scene.Name, 104f, ["D3+F#3+A3", "B2+D3+F#3", "G2+B2+D3", "A2+C#3+E3"])
        {
            KickDrum = Instruments.BigDrum, Kick = "x..x..x.x..x..x.", Snare = "....x.......x..x", Hat = "x...x...x...x...",
            Pad = Instruments.Brass, PadVolume = 0.4f, Lead = Instruments.Brass, LeadRhythm = "x.....x.x...x...", LeadOrder = [0, 1, 2, 3, 2],
        },

        // Stately, ornate.
        new(Level7Scene.Name, 90f, ["Bb2+D3+F3", "G2+Bb2+D3", "Eb2+G2+Bb2", "F2+A2+C3"])
        {
            Pad = Instruments.Strings, PadVolume = 0.45f, Arpeggio = Instruments.Pluck, ArpeggioRhythm = "x.xxx.xxx.xxx.xx",
            ArpeggioOrder = [0, 1, 2, 3, 2, 1], Kick = "x.......x.......", Snare = "....x.......x...", Lead = Instruments.Bell,
        },

        // Grand, choir-like pads.
        new(Level8Scene.Name, 76f, ["E3+G#3+B3", "C#3+E3+G#3", "A2+C#3+E3", "B2+D#3+F#3"])
        {
            Pad = Instruments.Choir, PadVolume = 0.9f, Kick = "x...............", BassRhythm = "x.......x.......",
            Arpeggio = Instruments.Bell, ArpeggioRhythm = "x.......x.......", Lead = Instruments.Choir, LeadRhythm = "x.......x.......",
        },

        // Pulsing, urban.
        new(Level9Scene.Name, 124f, ["F2+Ab2+C3", "Db2+F2+Ab2", "Ab2+C3+Eb3", "Eb2+G2+Bb2"])
        {
            Kick = "x...x...x...x...", Snare = "....x.......x...", Hat = "..x...x...x...xo", BassRhythm = "x.xxx.xxx.xxx.xx",
            Arpeggio = Instruments.Pluck, ArpeggioRhythm = "x..x..x.x..x..x.", PadVolume = 0.35f,
        },

        // Dark, relentless: the finale.
        new(Level10Scene.Name, 140f, ["C#2+E2+G#2", "D2+F2+A2", "C#2+E2+G#2", "B1+D2+F#2"])
        {
            Bass = Instruments.HeavyBass, BassRhythm = "xxxxxxxxxxxxxxxx", KickDrum = Instruments.BigDrum, Kick = "x...x...x...x...",
            Snare = "....x.......x..o", Hat = "x.x.x.x.x.x.x.x.", Pad = Instruments.Choir, PadVolume = 0.5f, Lead = Instruments.Brass,
        },

        // Driving; it gets faster with the endless mode's speed-up (the music's pitch follows the time scale).
        new(InfinityModeScene.Name, 128f, ["A2+C3+E3", "F2+A2+C3", "C3+E3+G3", "G2+B2+D3"])
        {
            Kick = "x...x...x...x...", Snare = "....x.......x...", Hat = "xoxoxoxoxoxoxoxo", BassRhythm = "x.x.x.x.x.x.x.x.",
            Arpeggio = Instruments.Pluck, ArpeggioRhythm = "x.xx.xx.x.xx.xx.", PadVolume = 0.4f,
        },
    ];
}
