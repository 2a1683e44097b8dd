namespace Ostrel.Engine;

/// <summary>
/// Makes a shape's normals from loose triangles: each corner takes the faces that meet at its point
/// within the crease angle of its own face, weighted by their angle at that point (so how a face is
/// cut into triangles does not tilt the normal), and corners with the same point and normal become
/// one vertex.
/// </summary>
internal static class ShapeNormals
{
    // Points closer than this (in the shape's units) are one point.
    private const float Grid = 1e-4f;

    public static MeshShape Weld(string name, List<Vector3> corners, Shading shading)
    {
        var faces = new List<(Vector3 Normal, int First)>(corners.Count / 3);
        for (var i = 0; i + 2 < corners.Count; i += 3)
        {
            var cross = Vector3.Cross(corners[i + 1] - corners[i], corners[i + 2] - corners[i]);
            var scale = MathF.Max(Vector3.DistanceSquared(corners[i], corners[i + 1]), Vector3.DistanceSquared(corners[i], corners[i + 2]));
            if (cross.LengthSquared() > 1e-10f * scale * scale && cross.LengthSquared() > 1e-14f)
            {
                faces.Add((Vector3.Normalize(cross), i));
            }
        }

        // Every corner of every face, by the point it sits on.
        var atPoint = new Dictionary<(int, int, int), List<(int Face, float Angle)>>();
        for (var f = 0; f < faces.Count; f++)
        {
            for (var k = 0; k < 3; k++)
            {
                var key = Key(corners[faces[f].First + k]);
                if (!atPoint.TryGetValue(key, out var list))
                {
                    list = [];
                    atPoint[key] = list;
                }

                list.Add((f, CornerAngle(corners, faces[f].First, k)));
            }
        }

        var limit = MathF.Cos(shading.CreaseDegrees * VectorMath.Deg2Rad) - 1e-4f;
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<int>(faces.Count * 3);
        var vertexOf = new Dictionary<((int, int, int), (int, int, int)), int>();
        foreach (var (faceNormal, first) in faces)
        {
            for (var k = 0; k < 3; k++)
            {
                var point = corners[first + k];
                var key = Key(point);
                var sum = Vector3.Zero;
                foreach (var (other, angle) in atPoint[key])
                {
                    var n = faces[other].Normal;
                    if (Vector3.Dot(n, faceNormal) >= limit)
                    {
                        sum += n * angle;
                    }
                }

                var normal = sum.LengthSquared() > 1e-12f ? Vector3.Normalize(sum) : faceNormal;
                var vertexKey = (key, NormalKey(normal));
                if (!vertexOf.TryGetValue(vertexKey, out var index))
                {
                    index = positions.Count;
                    positions.Add(point);
                    normals.Add(normal);
                    vertexOf[vertexKey] = index;
                }

                indices.Add(index);
            }
        }

        return new MeshShape(name, [.. positions], [.. normals], [.. indices]);
    }

    private static (int, int, int) Key(Vector3 p) =>
        ((int)MathF.Round(p.X / Grid), (int)MathF.Round(p.Y / Grid), (int)MathF.Round(p.Z / Grid));

    private static (int, int, int) NormalKey(Vector3 n) =>
        ((int)MathF.Round(n.X * 2000f), (int)MathF.Round(n.Y * 2000f), (int)MathF.Round(n.Z * 2000f));

    private static float CornerAngle(List<Vector3> corners, int first, int k)
    {
        var p = corners[first + k];
        var u = corners[first + ((k + 1) % 3)] - p;
        var v = corners[first + ((k + 2) % 3)] - p;
        var lengths = u.Length() * v.Length();
        return lengths < 1e-20f ? 0f : MathF.Acos(Math.Clamp(Vector3.Dot(u, v) / lengths, -1f, 1f));
    }
}
