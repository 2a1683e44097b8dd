namespace Ostrel.Engine;

/// <summary>Colliders and bodies joining and leaving the physics world, and reading their shapes.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Makes room for <paramref name="colliders"/> colliders and <paramref name="bodies"/> bodies beside those here now.</summary>
    internal void Reserve(int colliders, int bodies)
    {
        var size = count + colliders;
        if (size > this.colliders.Length)
        {
            ResizeSlots(size);
        }

        grid.Reserve(size);

        // About one contact for every two colliders at a time in a busy fight, and half as many
        // beginning or ending in one step.
        var contacts = (count + colliders) / 2;
        currentContacts.Reserve(contacts);
        previousContacts.Reserve(contacts);
        events.EnsureCapacity(contacts / 2);
        solids.EnsureCapacity(contacts / 2);
        if (eventOrder.Length < contacts / 2)
        {
            eventOrder = new ulong[contacts / 2];
            eventRank = new int[contacts / 2];
        }

        this.bodies.EnsureCapacity(this.bodies.Count + bodies);
        if (bodyStates.Length < this.bodies.Count + bodies)
        {
            Array.Resize(ref bodyStates, this.bodies.Count + bodies);
        }
    }

    internal void Register(Collider collider)
    {
        if (collider.Slot >= 0)
        {
            return;
        }

        if (count == colliders.Length)
        {
            ResizeSlots(count * 2);
        }

        var slot = count++;
        colliders[slot] = collider;
        collider.Slot = slot;
        // A fresh id each time: pairs remembered from before a collider left never match it again,
        // so a collider that comes back gets its enter notifications anew.
        nextContactId = nextContactId == uint.MaxValue ? 1 : nextContactId + 1;
        collider.ContactId = nextContactId;
        infos[slot] = new SlotInfo { ContactId = nextContactId, BodyDirty = true, Owner = collider.GameObject };
        reads[slot] = default;
        SyncSlot(slot, forStep: false);
    }

    // Every per-slot array has room for the same number of colliders.
    private void ResizeSlots(int size)
    {
        Array.Resize(ref colliders, size);
        Array.Resize(ref shapes, size);
        Array.Resize(ref bounds, size);
        Array.Resize(ref infos, size);
        Array.Resize(ref reads, size);
    }

    internal void Unregister(Collider collider)
    {
        var slot = collider.Slot;
        if (slot < 0)
        {
            return;
        }

        var last = --count;
        if (slot != last)
        {
            colliders[slot] = colliders[last];
            shapes[slot] = shapes[last];
            bounds[slot] = bounds[last];
            infos[slot] = infos[last];
            reads[slot] = reads[last];
            colliders[slot].Slot = slot;
        }

        colliders[last] = null!;
        infos[last] = default;
        collider.Slot = -1;
        collider.ContactId = 0;
    }

    internal void AddBody(Rigidbody body)
    {
        if (body.Slot >= 0)
        {
            return;
        }

        body.Slot = bodies.Count;
        bodies.Add(body);
        if (bodyStates.Length < bodies.Count)
        {
            Array.Resize(ref bodyStates, bodyStates.Length * 2);
        }

        bodyStates[body.Slot] = new BodyState { Rewind = 1f };
        MarkBodiesDirty(body.Transform);
    }

    internal void RemoveBody(Rigidbody body)
    {
        var slot = body.Slot;
        if (slot < 0)
        {
            return;
        }

        var last = bodies.Count - 1;
        bodies[slot] = bodies[last];
        bodies[slot].Slot = slot;
        bodyStates[slot] = bodyStates[last];
        bodies.RemoveAt(last);
        body.Slot = -1;
        MarkBodiesDirty(body.Transform);
    }

    /// <summary>The colliders under a body that joined or left must look up their body again.</summary>
    private void MarkBodiesDirty(Transform root)
    {
        var components = root.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { Slot: >= 0 } c)
            {
                infos[c.Slot].BodyDirty = true;
            }
        }

        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
        {
            MarkBodiesDirty(children[i]);
        }
    }

    private void ResolveBody(int slot)
    {
        ref var info = ref infos[slot];
        var collider = colliders[slot];
        info.Body = FindBody(collider.Transform);
        info.Owner = info.Body ?? (object)collider.GameObject;
        info.BodyDirty = false;
    }

    private static Rigidbody? FindBody(Transform from)
    {
        for (var t = from; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Rigidbody { Slot: >= 0 } body)
                {
                    return body;
                }
            }
        }

        return null;
    }

    private void SyncShapes(bool forStep)
    {
        for (var i = 0; i < count; i++)
        {
            SyncSlot(i, forStep);
        }
    }

    private void SyncSlot(int slot, bool forStep)
    {
        ref var info = ref infos[slot];
        var collider = colliders[slot];
        if (info.BodyDirty)
        {
            ResolveBody(slot);
        }

        var body = info.Body;
        var t = collider.Transform;
        info.Layer = collider.GameObject.Layer & 31;
        info.Trigger = collider.IsTrigger;
        info.Dynamic = body is { IsKinematic: false };
        ref var read = ref reads[slot];
        ColliderShape shape;
        if (Unchanged(collider, t, body, read))
        {
            // Only the step's own move (or nothing) since the last read: the shape moved with the object.
            shape = shapes[slot];
            shape.Center = read.Offset + t.LocalPosition;
            shape.Sweep = Vector3.Zero;
            shape.Substeps = 1;
        }
        else
        {
            shape = collider.WorldShape();
            read.Extent = shape.Extent;
            read.Root = t.Parent is null;
            read.Offset = read.Root ? Vector3.Transform(collider.Center * t.LocalScale, t.LocalRotation) : Vector3.Zero;
            collider.ShapeChanged = false;
        }

        read.Version = t.Version;
        read.Valid = true;
        if (forStep && body is not null)
        {
            ref readonly var state = ref bodyStates[body.Slot];
            if (state.Swept)
            {
                var reach = MathF.Max(shape.MinExtent, 0.01f) * 0.5f;
                var distance = state.Moved.Length();
                if (distance > reach)
                {
                    shape.Sweep = state.Moved;
                    shape.Substeps = (int)MathF.Min(64f, MathF.Ceiling(distance / reach));
                }
            }
        }

        shapes[slot] = shape;
        bounds[slot] = shape.ComputeBounds(read.Extent);
    }

    /// <summary>
    /// True when a root collider's shape is as last read but for where its object stands: neither
    /// the collider nor its object's placement changed since, apart from the move this step gave
    /// its body.
    /// </summary>
    private bool Unchanged(Collider collider, Transform t, Rigidbody? body, in ShapeRead read)
    {
        if (!read.Valid || !read.Root || collider.ShapeChanged || t.Parent is not null)
        {
            return false;
        }

        if (t.Version == read.Version)
        {
            return true;
        }

        if (body is null)
        {
            return false;
        }

        ref readonly var state = ref bodyStates[body.Slot];
        return state.MovedOnly && state.VersionBefore == read.Version && state.VersionAfter == t.Version;
    }

    /// <summary>What the last full read of a collider's shape left for the quick ones that follow.</summary>
    private struct ShapeRead
    {
        /// <summary>The object's placement version at the last read.</summary>
        public int Version;

        /// <summary>False until the collider's shape was read once since it joined.</summary>
        public bool Valid;

        /// <summary>The collider's object was a root: its shape follows its local position.</summary>
        public bool Root;

        /// <summary>The shape's centre from the object's position (for a root).</summary>
        public Vector3 Offset;

        /// <summary>The half size of the shape's axis-aligned bounds.</summary>
        public Vector3 Extent;
    }
}
