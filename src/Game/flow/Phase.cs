/// <summary>The boss phases of a level, in the order a level moves through them.</summary>
public enum Phase
{
    A = 0,
    B = 1,
    C = 2,
    D = 3,
    E = 4,
    F = 5,
}
