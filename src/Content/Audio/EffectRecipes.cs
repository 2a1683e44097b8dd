/*
 * Describes the combat sounds as layered tones, each method returning a fresh recipe that joins a
 * GameSounds name, a list of tones and a peak level. GameAudio.Register calls the methods while
 * registering, but only the delegate it stores renders the recipe. A tone without a Delay starts
 * with the sound, so most character comes from layers of different lengths sweeping at once. How
 * loud a sound ends up depends on the tone volumes and Peak here and on the volume given at
 * registration, so balance them together.
 */
namespace Ostrel.Content;

/// <summary>
/// The game's effects, made of tones: the craft's and the enemies' shots, blasts, breaks, hits and
/// pickups. Each is rendered once, the first time it is played.
/// </summary>
internal static partial class EffectRecipes
{
    /// <summary>
    /// The low-pass cutoff falls along with the pitch, so the shot dulls as it drops. The noise
    /// lasts only 0.02 s of the 0.07 s and gives the start its click.
    /// </summary>
    public static SoundRecipe ShotA() => new(GameSounds.ShotA,
    [
        new Tone { Wave = Waveform.Square, Duty = 0.3f, Frequency = 1500f, EndFrequency = 520f, Duration = 0.07f, Envelope = Envelope.Percussive(0.05f), Filter = FilterMode.LowPass, Cutoff = 6000f, EndCutoff = 1500f },
        new Tone { Wave = Waveform.Noise, Frequency = 40000f, Duration = 0.02f, Envelope = Envelope.Percussive(0.015f), Filter = FilterMode.HighPass, Cutoff = 4000f, Volume = 0.3f },
    ])
    { Peak = 0.6f };

    /// <summary>
    /// The noise's band and the saw's pitch both climb, which sets this launch apart from the
    /// falling sweep of ShotA.
    /// </summary>
    public static SoundRecipe HomingLaunch() => new(GameSounds.HomingLaunch,
    [
        new Tone { Wave = Waveform.Noise, Frequency = 40000f, Duration = 0.35f, Envelope = new Envelope(0.02f, 0.25f, 0.3f, 0.2f), Filter = FilterMode.BandPass, Cutoff = 700f, EndCutoff = 3200f, Resonance = 2f },
        new Tone { Wave = Waveform.Saw, Frequency = 220f, EndFrequency = 700f, Duration = 0.3f, Envelope = new Envelope(0.01f, 0.2f, 0.2f, 0.15f), Filter = FilterMode.LowPass, Cutoff = 1600f, Volume = 0.4f },
    ])
    { Peak = 0.7f };

    /// <summary>
    /// The square runs an octave under the triangle at both ends, 260 under 520 and 120 under 240,
    /// over the same 0.12 s. Retune the two as a pair.
    /// </summary>
    public static SoundRecipe EnemyShotA() => new(GameSounds.EnemyShotA,
    [
        new Tone { Wave = Waveform.Triangle, Frequency = 520f, EndFrequency = 240f, Duration = 0.12f, Envelope = Envelope.Percussive(0.09f) },
        new Tone { Wave = Waveform.Square, Frequency = 260f, EndFrequency = 120f, Duration = 0.12f, Envelope = Envelope.Percussive(0.08f), Filter = FilterMode.LowPass, Cutoff = 1200f, Volume = 0.5f },
    ])
    { Peak = 0.6f };

    /// <summary>
    /// A deep driven drop from 190 to 55 Hz carries the weight; the noise under a 900 Hz low-pass
    /// adds a dull blast and ends slightly sooner.
    /// </summary>
    public static SoundRecipe EnemyShotB() => new(GameSounds.EnemyShotB,
    [
        new Tone { Frequency = 190f, EndFrequency = 55f, Duration = 0.3f, Envelope = Envelope.Percussive(0.2f), Drive = 1.5f },
        new Tone { Wave = Waveform.Noise, Frequency = 3000f, EndFrequency = 400f, Duration = 0.25f, Envelope = Envelope.Percussive(0.15f), Filter = FilterMode.LowPass, Cutoff = 900f, Volume = 0.6f },
    ])
    { Peak = 0.7f };

    /// <summary>
    /// A single layer of 0.045 s, shorter than the other shots, so quick repeats stay distinct.
    /// </summary>
    public static SoundRecipe EnemyShotC() => new(GameSounds.EnemyShotC,
    [
        new Tone { Wave = Waveform.Square, Duty = 0.2f, Frequency = 950f, EndFrequency = 640f, Duration = 0.045f, Envelope = Envelope.Percussive(0.035f), Filter = FilterMode.LowPass, Cutoff = 3500f },
    ])
    { Peak = 0.45f };

    /// <summary>
    /// The pitch triples from 140 to 420 Hz while the low-pass stays at 900 Hz, so the tone rises
    /// without opening up. The noise stops 0.1 s before it.
    /// </summary>
    public static SoundRecipe EnemyShotD() => new(GameSounds.EnemyShotD,
    [
        new Tone { Wave = Waveform.Saw, Frequency = 140f, EndFrequency = 420f, Duration = 0.5f, Envelope = new Envelope(0.03f, 0.3f, 0.3f, 0.2f), Filter = FilterMode.LowPass, Cutoff = 900f, Resonance = 1.5f },
        new Tone { Wave = Waveform.Noise, Frequency = 40000f, Duration = 0.4f, Envelope = new Envelope(0.05f, 0.3f, 0.2f, 0.2f), Filter = FilterMode.BandPass, Cutoff = 1500f, Volume = 0.5f },
    ])
    { Peak = 0.6f };

    /// <summary>
    /// The low thump lasts 0.15 s against the noise's 0.25 s, leaving a short tail of noise that
    /// darkens as its cutoff falls to 350 Hz.
    /// </summary>
    public static SoundRecipe ExplosionSmall() => new(GameSounds.ExplosionSmall,
    [
        new Tone { Wave = Waveform.Noise, Frequency = 9000f, EndFrequency = 700f, Duration = 0.25f, Envelope = Envelope.Percussive(0.14f), Filter = FilterMode.LowPass, Cutoff = 4500f, EndCutoff = 350f },
        new Tone { Frequency = 150f, EndFrequency = 50f, Duration = 0.15f, Envelope = Envelope.Percussive(0.1f), Volume = 0.7f },
    ])
    { Peak = 0.7f };

    /// <summary>
    /// Three layers spread over time: the blast and the low boom start together, and a quiet high
    /// hiss joins at 0.08 s. The hiss ends at 0.48 s, well inside the blast's full second.
    /// </summary>
    public static SoundRecipe ExplosionBig() => new(GameSounds.ExplosionBig,
    [
        new Tone { Wave = Waveform.Noise, Frequency = 3500f, EndFrequency = 160f, Duration = 1f, Envelope = new Envelope(0.005f, 0.45f, 0f, 0.6f), Filter = FilterMode.LowPass, Cutoff = 2600f, EndCutoff = 140f },
        new Tone { Frequency = 95f, EndFrequency = 30f, Duration = 0.6f, Envelope = new Envelope(0.003f, 0.35f, 0f, 0.3f), Drive = 2f, Volume = 0.8f },
        new Tone { Wave = Waveform.Noise, Frequency = 40000f, Delay = 0.08f, Duration = 0.4f, Envelope = Envelope.Percussive(0.2f), Filter = FilterMode.HighPass, Cutoff = 2500f, Volume = 0.25f },
    ])
    { Peak = 0.95f };

    /// <summary>
    /// A detuned falling ring lies over the same kind of noise and boom as the big explosion, which
    /// is what tells the two apart. It is registered at volume 1, above the other effects, so
    /// raising levels here is heard at once.
    /// </summary>
    public static SoundRecipe CoreBreak() => new(GameSounds.CoreBreak,
    [
        new Tone { Frequency = 1250f, EndFrequency = 300f, Duration = 0.35f, Envelope = Envelope.Percussive(0.25f), Detune = 35f, Volume = 0.6f },
        new Tone { Wave = Waveform.Noise, Frequency = 6000f, EndFrequency = 200f, Duration = 0.8f, Envelope = new Envelope(0.004f, 0.35f, 0f, 0.4f), Filter = FilterMode.LowPass, Cutoff = 2200f, EndCutoff = 180f },
        new Tone { Frequency = 72f, EndFrequency = 34f, Duration = 0.55f, Envelope = Envelope.Percussive(0.35f), Drive = 2.5f, Volume = 0.9f },
    ])
    { Peak = 0.95f };

    /// <summary>
    /// The square falls from 2400 to 700 Hz through a fixed band at 2200 Hz, so it is strongest
    /// near its start and thins out as it drops below the band. The triangle falls more slowly and
    /// outlasts it.
    /// </summary>
    public static SoundRecipe ShieldBreak() => new(GameSounds.ShieldBreak,
    [
        new Tone { Wave = Waveform.Noise, Frequency = 40000f, Duration = 0.4f, Envelope = Envelope.Percussive(0.22f), Filter = FilterMode.HighPass, Cutoff = 3200f },
        new Tone { Wave = Waveform.Square, Duty = 0.1f, Frequency = 2400f, EndFrequency = 700f, Duration = 0.22f, Envelope = Envelope.Percussive(0.16f), Filter = FilterMode.BandPass, Cutoff = 2200f, Resonance = 3f, Volume = 0.6f },
        new Tone { Wave = Waveform.Triangle, Frequency = 820f, EndFrequency = 190f, Duration = 0.35f, Envelope = Envelope.Percussive(0.25f), Volume = 0.6f },
    ])
    { Peak = 0.8f };

    /// <summary>
    /// Low and falling, with the heaviest Drive in these recipes, so a hit on the hull sounds
    /// rougher than one on the shield.
    /// </summary>
    public static SoundRecipe HullHit() => new(GameSounds.HullHit,
    [
        new Tone { Frequency = 170f, EndFrequency = 60f, Duration = 0.2f, Envelope = Envelope.Percussive(0.14f), Drive = 3f },
        new Tone { Wave = Waveform.Noise, Frequency = 12000f, Duration = 0.12f, Envelope = Envelope.Percussive(0.08f), Filter = FilterMode.LowPass, Cutoff = 1600f, Volume = 0.7f },
    ])
    { Peak = 0.8f };

    /// <summary>
    /// The square holds its pitch at 310 Hz with a fast vibrato, giving a buzz where HullHit gives
    /// a thud. The second layer adds a brief high ping.
    /// </summary>
    public static SoundRecipe ShieldHit() => new(GameSounds.ShieldHit,
    [
        new Tone { Wave = Waveform.Square, Frequency = 310f, Duration = 0.15f, Envelope = Envelope.Percussive(0.1f), VibratoRate = 40f, VibratoDepth = 2f, Filter = FilterMode.BandPass, Cutoff = 1800f, Resonance = 3f },
        new Tone { Frequency = 1250f, EndFrequency = 880f, Duration = 0.1f, Envelope = Envelope.Percussive(0.08f), Volume = 0.5f },
    ])
    { Peak = 0.65f };
}
