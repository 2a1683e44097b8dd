using Game.Entities;

/// <summary>
/// A splitter: when its core breaks it throws out <see cref="Count"/> smaller enemies around where
/// it stood, once. It watches the core rather than its own removal, so a splitter that is simply
/// taken away (the end of the scene) leaves nothing behind.
/// </summary>
public class SplitOnBreak : Behaviour
{
    /// <summary>The core whose breaking splits the enemy.</summary>
    public GameObject? Core;

    /// <summary>The smaller enemy thrown out.</summary>
    public Template? Piece;

    /// <summary>How many pieces.</summary>
    public int Count = 3;

    /// <summary>How far from the middle the pieces appear.</summary>
    public float Spread = 1.5f;

    private bool split;

    /// <summary>Per-frame step: the pieces, in the first frame the core is found gone.</summary>
    protected override void Update()
    {
        if (split || !CoreBehaviour.IsGone(Core))
        {
            return;
        }

        split = true;
        if (Piece is null)
        {
            return;
        }

        var centre = Transform.Position;
        var turn = World.Random.Range(0f, 360f);
        for (var n = 0; n < Count; n++)
        {
            var yaw = turn + (n * 360f / Math.Max(1, Count));
            var rotation = VectorMath.Euler(0f, yaw, 0f);
            var offset = Vector3.Transform(Vector3.UnitZ, rotation) * Spread;
            Instantiate(Piece, centre + offset, rotation);
        }
    }
}
