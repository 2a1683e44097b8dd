/*
 * Filters one sample at a time, carrying two state values from call to call. Tune must run before
 * the first Process, because the coefficients start at zero; later calls move the cutoff without
 * resetting the state. A mode of None bypasses both.
 */
namespace Ostrel.Engine;

/// <summary>A two-pole state-variable filter (the trapezoidal form: stable at any cutoff).</summary>
internal struct StateVariableFilter
{
    private readonly FilterMode mode;
    private readonly float k;
    private float a1;
    private float a2;
    private float a3;
    private float ic1;
    private float ic2;

    public StateVariableFilter(FilterMode mode, float resonance)
    {
        this.mode = mode;
        k = 1f / MathF.Max(0.1f, resonance);
    }

    public void Tune(float cutoff, float sampleRate)
    {
        if (mode == FilterMode.None)
        {
            return;
        }

        // The upper limit keeps the tangent's argument at 0.45π, short of the pole at π/2.
        var g = MathF.Tan(MathF.PI * Math.Clamp(cutoff, 10f, sampleRate * 0.45f) / sampleRate);
        a1 = 1f / (1f + (g * (g + k)));
        a2 = g * a1;
        a3 = g * a2;
    }

    public float Process(float x)
    {
        if (mode == FilterMode.None)
        {
            return x;
        }

        var v3 = x - ic2;
        var v1 = (a1 * ic1) + (a2 * v3);
        var v2 = ic2 + (a2 * ic1) + (a3 * v3);
        ic1 = (2f * v1) - ic1;
        ic2 = (2f * v2) - ic2;
        // Any other mode gets what is left of the input.
        return mode switch
        {
            FilterMode.LowPass => v2,
            FilterMode.BandPass => v1,
            _ => x - (k * v1) - v2,
        };
    }
}
