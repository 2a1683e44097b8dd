namespace Ostrel.Engine;

/// <summary>The shape of an oscillator's wave.</summary>
public enum Waveform
{
    /// <summary>A pure tone.</summary>
    Sine = 0,

    /// <summary>A hollow, buzzy tone; its duty cycle sets the width of the high part.</summary>
    Square = 1,

    /// <summary>A bright, brassy tone.</summary>
    Saw = 2,

    /// <summary>A soft, flute-like tone.</summary>
    Triangle = 3,

    /// <summary>Noise: a new random value at the oscillator's frequency (white noise at high frequencies, rumble at low).</summary>
    Noise = 4,
}
