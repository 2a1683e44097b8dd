namespace Ostrel.Engine;

/// <summary>The separating-axis test of two boxes, split so that a sweep can reuse the part that depends on rotations only.</summary>
internal static partial class ShapeOverlap
{
    /// <summary>
    /// Two boxes seen from the first: the second box's axes in the first one's frame (the columns
    /// of r), with the small allowance that keeps (nearly) parallel edges from reporting false gaps.
    /// Only where the second box's centre lies in that frame changes along a sweep.
    /// </summary>
    private readonly struct BoxPairFrame
    {
        private const float Parallel = 1e-5f;
        private readonly Vector3 r0;
        private readonly Vector3 r1;
        private readonly Vector3 r2;
        private readonly Vector3 q0;
        private readonly Vector3 q1;
        private readonly Vector3 q2;
        private readonly Vector3 ea;
        private readonly Vector3 eb;

        public BoxPairFrame(in ColliderShape a, in ColliderShape b)
        {
            // The rows of the relative rotation's matrix, built once rather than by turning each unit axis.
            var q = Quaternion.Conjugate(a.Rotation) * b.Rotation;
            float x2 = q.X + q.X, y2 = q.Y + q.Y, z2 = q.Z + q.Z;
            float xx = q.X * x2, yy = q.Y * y2, zz = q.Z * z2;
            float xy = q.X * y2, xz = q.X * z2, yz = q.Y * z2;
            float wx = q.W * x2, wy = q.W * y2, wz = q.W * z2;
            r0 = new Vector3(1f - yy - zz, xy - wz, xz + wy);
            r1 = new Vector3(xy + wz, 1f - xx - zz, yz - wx);
            r2 = new Vector3(xz - wy, yz + wx, 1f - xx - yy);
            q0 = Vector3.Abs(r0) + new Vector3(Parallel);
            q1 = Vector3.Abs(r1) + new Vector3(Parallel);
            q2 = Vector3.Abs(r2) + new Vector3(Parallel);
            ea = a.Half;
            eb = b.Half;
        }

        /// <summary>
        /// True when no axis of the fifteen shows a gap wider than <paramref name="threshold"/>
        /// allows, with the second box's centre at <paramref name="t"/> in the first one's frame.
        /// </summary>
        public bool Touch(Vector3 t, float threshold)
        {
            // The first box's axes, then the second's.
            if (FaceGap(MathF.Abs(t.X), ea.X + Vector3.Dot(eb, q0), threshold) ||
                FaceGap(MathF.Abs(t.Y), ea.Y + Vector3.Dot(eb, q1), threshold) ||
                FaceGap(MathF.Abs(t.Z), ea.Z + Vector3.Dot(eb, q2), threshold) ||
                FaceGap(MathF.Abs((t.X * r0.X) + (t.Y * r1.X) + (t.Z * r2.X)), (ea.X * q0.X) + (ea.Y * q1.X) + (ea.Z * q2.X) + eb.X, threshold) ||
                FaceGap(MathF.Abs((t.X * r0.Y) + (t.Y * r1.Y) + (t.Z * r2.Y)), (ea.X * q0.Y) + (ea.Y * q1.Y) + (ea.Z * q2.Y) + eb.Y, threshold) ||
                FaceGap(MathF.Abs((t.X * r0.Z) + (t.Y * r1.Z) + (t.Z * r2.Z)), (ea.X * q0.Z) + (ea.Y * q1.Z) + (ea.Z * q2.Z) + eb.Z, threshold))
            {
                return false;
            }

            // The nine cross products of an edge of each; their length is the sine between the edges.
            return !(
                EdgeGap(MathF.Abs((t.Z * r1.X) - (t.Y * r2.X)), (ea.Y * q2.X) + (ea.Z * q1.X) + (eb.Y * q0.Z) + (eb.Z * q0.Y), threshold, r0.X) ||
                EdgeGap(MathF.Abs((t.Z * r1.Y) - (t.Y * r2.Y)), (ea.Y * q2.Y) + (ea.Z * q1.Y) + (eb.X * q0.Z) + (eb.Z * q0.X), threshold, r0.Y) ||
                EdgeGap(MathF.Abs((t.Z * r1.Z) - (t.Y * r2.Z)), (ea.Y * q2.Z) + (ea.Z * q1.Z) + (eb.X * q0.Y) + (eb.Y * q0.X), threshold, r0.Z) ||
                EdgeGap(MathF.Abs((t.X * r2.X) - (t.Z * r0.X)), (ea.X * q2.X) + (ea.Z * q0.X) + (eb.Y * q1.Z) + (eb.Z * q1.Y), threshold, r1.X) ||
                EdgeGap(MathF.Abs((t.X * r2.Y) - (t.Z * r0.Y)), (ea.X * q2.Y) + (ea.Z * q0.Y) + (eb.X * q1.Z) + (eb.Z * q1.X), threshold, r1.Y) ||
                EdgeGap(MathF.Abs((t.X * r2.Z) - (t.Z * r0.Z)), (ea.X * q2.Z) + (ea.Z * q0.Z) + (eb.X * q1.Y) + (eb.Y * q1.X), threshold, r1.Z) ||
                EdgeGap(MathF.Abs((t.Y * r0.X) - (t.X * r1.X)), (ea.X * q1.X) + (ea.Y * q0.X) + (eb.Y * q2.Z) + (eb.Z * q2.Y), threshold, r2.X) ||
                EdgeGap(MathF.Abs((t.Y * r0.Y) - (t.X * r1.Y)), (ea.X * q1.Y) + (ea.Y * q0.Y) + (eb.X * q2.Z) + (eb.Z * q2.X), threshold, r2.Y) ||
                EdgeGap(MathF.Abs((t.Y * r0.Z) - (t.X * r1.Z)), (ea.X * q1.Z) + (ea.Y * q0.Z) + (eb.X * q2.Y) + (eb.Y * q2.X), threshold, r2.Z));
        }
    }
}
