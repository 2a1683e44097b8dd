/// <summary>Moves its object back and forth between two points at a steady speed (a drifting orb).</summary>
public sealed class HazardDrift : Behaviour
{
    /// <summary>One end of the path.</summary>
    public Vector3 From;

    /// <summary>The other end of the path.</summary>
    public Vector3 To;

    /// <summary>Units a second.</summary>
    public float Speed = 4f;

    private bool outward = true;

    protected override void Update()
    {
        var target = outward ? To : From;
        var next = VectorMath.MoveTowards(Transform.Position, target, Speed * Time.DeltaTime);
        Transform.Position = next;
        if (next == target)
        {
            outward = !outward;
        }
    }
}
