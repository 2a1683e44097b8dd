/// <summary>The solver's construction lines, drawn as engine lines while <see cref="CustomIK.debugLines"/> is set.</summary>
public partial class CustomIK
{
    private const float DebugLineWidth = 0.05f;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    // Root–hint, target–hint and adjacent point–hint (grey), root–target (yellow), elbow–hint
    // (blue). Made the first time they are drawn, then only moved.
    private LineRenderer[]? lines;

    /// <summary>
    /// Runs inside CalculateElbowAdjacent, so calling that method on its own moves these three
    /// lines even without a full solve.
    /// </summary>
    private void DrawAdjacentLines(Vector3 root, Vector3 target, Vector3 hint, Vector3 adjacent)
    {
        var set = Lines();
        Place(set[0], root, hint);
        Place(set[1], target, hint);
        Place(set[2], adjacent, hint);
    }

    /// <summary>
    /// CalculateIK passes the elbow position it read before turning the bones, so the blue line
    /// starts where the elbow stood before this solve.
    /// </summary>
    private void DrawSolveLines(Vector3 root, Vector3 target, Vector3 elbow, Vector3 hint)
    {
        var set = Lines();
        Place(set[3], root, target);
        Place(set[4], elbow, hint);
    }

    private void HideDebugLines()
    {
        // Update comes here every frame while drawing is off, so a solver that never drew leaves
        // without creating lines.
        if (lines is null)
        {
            return;
        }

        foreach (var line in lines)
        {
            if (line.Exists())
            {
                line.GameObject.SetActive(false);
            }
        }
    }

    private LineRenderer[] Lines()
    {
        // The order matters: DrawAdjacentLines uses places 0 to 2, DrawSolveLines 3 and 4. A line
        // destroyed later is not remade, since the array stays set.
        lines ??=
        [
            NewLine("IKRootHint", Grey),
            NewLine("IKTargetHint", Grey),
            NewLine("IKAdjacentHint", Grey),
            NewLine("IKRootTarget", Color.Yellow),
            NewLine("IKElbowHint", Color.Blue),
        ];
        return lines;
    }

    private LineRenderer NewLine(string name, Color color)
    {
        var holder = new GameObject(World, name, Transform);
        return holder.AddComponent(new LineRenderer
        {
            StartWidth = DebugLineWidth,
            EndWidth = DebugLineWidth,
            StartColor = color,
            EndColor = color,
        });
    }

    private static void Place(LineRenderer line, Vector3 from, Vector3 to)
    {
        if (!line.Exists())
        {
            return;
        }

        // HideDebugLines may have switched the object off since the last draw.
        line.GameObject.SetActive(true);
        line.SetPosition(0, from);
        line.SetPosition(1, to);
    }
}
