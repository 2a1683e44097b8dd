namespace Ostrel.Engine;

/// <summary>Colliders and bodies joining and leaving the physics world, and reading their shapes.</summary>
public sealed partial class PhysicsWorld
{
    internal void Register(Collider collider)
    {
        if (collider.Slot >= 0)
        {
            return;
        }

        if (count == colliders.Length)
        {
            var size = count * 2;
            Array.Resize(ref colliders, size);
            Array.Resize(ref shapes, size);
            Array.Resize(ref bounds, size);
            Array.Resize(ref infos, size);
        }

        var slot = count++;
        colliders[slot] = collider;
        collider.Slot = slot;
        // A fresh id each time: pairs remembered from before a collider left never match it again,
        // so a collider that comes back gets its enter notifications anew.
        nextContactId = nextContactId == uint.MaxValue ? 1 : nextContactId + 1;
        collider.ContactId = nextContactId;
        infos[slot] = new SlotInfo { ContactId = nextContactId, BodyDirty = true, Owner = collider.GameObject };
        SyncSlot(slot, forStep: false);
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
        info.Layer = collider.GameObject.Layer & 31;
        info.Trigger = collider.IsTrigger;
        info.Dynamic = body is { IsKinematic: false };
        var shape = collider.WorldShape();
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
        bounds[slot] = shape.ComputeBounds();
    }
}
