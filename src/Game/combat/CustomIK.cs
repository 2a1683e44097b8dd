/// <summary>
/// A two-bone limb solver: it bends <see cref="rootBone"/> and <see cref="elbowBone"/> about their
/// own x axes so that <see cref="endBone"/> reaches <see cref="targetIK"/>, and turns its own object
/// toward the target with the elbow hint <see cref="elbowIK"/> as up, which sets the limb's plane.
/// The rig puts the root bone under this object, each bone pointing along its local +z.
/// </summary>
public partial class CustomIK : Behaviour
{
    private const float UnitEpsilon = 0.00001f;

    /// <summary>The limb's first joint (hip or shoulder).</summary>
    public Transform? rootBone;

    /// <summary>The middle joint (knee or elbow).</summary>
    public Transform? elbowBone;

    /// <summary>The end of the limb (foot or hand).</summary>
    public Transform? endBone;

    /// <summary>What the end should reach.</summary>
    public Transform? targetIK;

    /// <summary>The side the elbow bends toward.</summary>
    public Transform? elbowIK;

    /// <summary>True to draw the solver's construction lines.</summary>
    public bool debugLines;

    /// <summary>True for the end to take the target's rotation.</summary>
    public bool handRotation;

    /// <summary>True while the solver runs every frame.</summary>
    public bool isEnabled;

    protected override void Update()
    {
        if (isEnabled && rootBone.Exists() && elbowBone.Exists() && endBone.Exists() && targetIK.Exists() && elbowIK.Exists())
        {
            CalculateIK();
        }

        if (!debugLines || !isEnabled)
        {
            HideDebugLines();
        }
    }

    /// <summary>One solve.</summary>
    public void CalculateIK()
    {
        if (!rootBone.Exists() || !elbowBone.Exists() || !endBone.Exists() || !targetIK.Exists() || !elbowIK.Exists())
        {
            return;
        }

        var root = rootBone.Position;
        var elbow = elbowBone.Position;
        var end = endBone.Position;
        var target = targetIK.Position;
        var hintAt = elbowIK.Position;

        var adjacent = CalculateElbowAdjacent();
        var dir = Unit(target - root);
        var hint = Unit(hintAt - adjacent);
        var side = Vector3.Cross(dir, Vector3.Cross(hint, dir));

        var upper = Vector3.Distance(root, elbow);
        var lower = Vector3.Distance(elbow, end);
        var reach = Vector3.Distance(root, target);
        var h = CalculateTriangleHeight(upper, lower, reach);
        var goal = root + (Root((upper * upper) - (h * h)) * dir) + (h * side);

        var elbowAngle = VectorMath.Angle(root - goal, target - goal);
        var rootAngle = VectorMath.Angle(goal - root, target - root);
        var up = hintAt - adjacent;
        if (upper - lower < reach && reach < upper + lower)
        {
            rootBone.LocalEulerAngles = new Vector3(-rootAngle, 0f, 0f);
            elbowBone.LocalEulerAngles = new Vector3(180f - elbowAngle, 0f, 0f);
            Transform.LookAt(target, up);
        }
        else
        {
            rootBone.LocalEulerAngles = Vector3.Zero;
            Transform.LookAt(target, up);
            elbowBone.LocalEulerAngles = reach < upper - lower ? new Vector3(180f, 0f, 0f) : Vector3.Zero;
        }

        if (handRotation)
        {
            endBone.Rotation = targetIK.Rotation;
        }

        if (debugLines)
        {
            DrawSolveLines(root, target, elbow, hintAt);
        }
    }

    /// <summary>
    /// The point on the line from the root toward the target that lies as far from the root as the
    /// foot of the elbow hint's perpendicular on the root–end line (behind the root when the angle
    /// at the root is obtuse).
    /// </summary>
    public Vector3 CalculateElbowAdjacent()
    {
        if (!rootBone.Exists() || !endBone.Exists() || !targetIK.Exists() || !elbowIK.Exists())
        {
            return Vector3.Zero;
        }

        var root = rootBone.Position;
        var hintAt = elbowIK.Position;
        var end = endBone.Position;
        var a = Vector3.Distance(root, hintAt);
        var b = Vector3.Distance(hintAt, end);
        var c = Vector3.Distance(root, end);
        var sign = (a * a) + (c * c) < b * b ? -1f : 1f;
        var h = CalculateTriangleHeight(a, b, c);
        var adjacent = root + (sign * Root((a * a) - (h * h)) * Unit(targetIK.Position - root));
        if (debugLines)
        {
            DrawAdjacentLines(root, targetIK.Position, hintAt, adjacent);
        }

        return adjacent;
    }

    /// <summary>
    /// The height over <paramref name="side3"/> of the triangle with these sides, by Heron's rule:
    /// with s the half perimeter, 2·√(s(s − side1)(s − side2)(s − side3)) / side3. Sides that make
    /// no triangle (rounding on a straight line) give 0, and so does a zero base.
    /// </summary>
    public float CalculateTriangleHeight(float side1, float side2, float side3)
    {
        if (side3 <= 0f)
        {
            return 0f;
        }

        var s = (side1 + side2 + side3) / 2f;
        var area = Root(s * (s - side1) * (s - side2) * (s - side3));
        return 2f * area / side3;
    }

    private static Vector3 Unit(Vector3 v)
    {
        var length = v.Length();
        return length > UnitEpsilon ? v / length : Vector3.Zero;
    }

    // Rounding can take a square that is 0 in exact terms just below it.
    private static float Root(float square) => square > 0f ? MathF.Sqrt(square) : 0f;
}
