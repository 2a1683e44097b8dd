namespace Ostrel.Engine;

/// <summary>
/// The composites a description can name. "2DVector" (also "Dpad") combines the parts up, down,
/// left and right: mode 0 (the default) normalises the digital vector, mode 1 keeps it digital and
/// unnormalised, mode 2 ("2DVector(mode=2)", analog) is (right − left, up − down) of the parts'
/// values, unnormalised, so two adjacent keys give (±1, ±1) and opposite keys cancel. "1DAxis"
/// combines negative and positive into positive − negative.
/// </summary>
internal enum CompositeKind
{
    Vector2DigitalNormalized,
    Vector2Digital,
    Vector2Analog,
    Axis,
}
