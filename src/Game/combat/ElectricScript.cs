/// <summary>
/// An electric arc: a line from its start (the fire point, or the object itself) to its target,
/// with the texture tiled once per unit of length. Without a target the arc shrinks to its start.
/// </summary>
public class ElectricScript : Behaviour
{
    /// <summary>Where the arc starts; the object itself when empty.</summary>
    public GameObject? firePoint;

    /// <summary>Where the arc ends.</summary>
    public GameObject? Target;

    private LineRenderer? lr;

    /// <summary>The texture tiling last given to the material: (length, 1).</summary>
    public Vector2 Tiling;

    /// <summary>The line's own material.</summary>
    public Material? material;

    private GameObject? StartPosition;

    /// <summary>First frame: the line and its material.</summary>
    protected override void Start()
    {
        lr = GetComponent<LineRenderer>();
        material = lr?.Material;
    }

    /// <summary>Per-frame step: stretch the arc from its start to its target.</summary>
    protected override void Update()
    {
        StartPosition = firePoint.Exists() ? firePoint : GameObject;
        var start = StartPosition.Transform.Position;
        lr?.SetPosition(0, start);
        if (Target.Exists())
        {
            var end = Target.Transform.Position;
            lr?.SetPosition(1, end);
            var length = Vector3.Distance(start, end);
            Tiling = new Vector2(length, 1f);
            material?.SetVector(LaserScript.TilingProperty, new Vector4(length, 1f, 0f, 0f));
        }
        else
        {
            lr?.SetPosition(1, start);
        }
    }
}
