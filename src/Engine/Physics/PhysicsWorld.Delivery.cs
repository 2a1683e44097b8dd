/*
 * Delivers the queued begin-touch events at the end of a step, once solids have been pushed apart.
 * DeliverEvents walks the queue and tells side A, then side B; Notify reaches the collider's own
 * object and then its body's, and NotifyObject calls the eligible components there. Callbacks may
 * remove colliders, so contact ids are checked again before each one. The receiver list and the
 * Collision object are shared by all these calls.
 */
namespace Ostrel.Engine;

/// <summary>Telling both objects of a pair that they began to touch.</summary>
public sealed partial class PhysicsWorld
{
    private readonly List<Behaviour> receivers = [];
    private readonly Collision collision = new(null!);

    private void DeliverEvents()
    {
        for (var e = 0; e < events.Count; e++)
        {
            // The list keeps its own order; eventRank[e] is the index of the event to deliver
            // e-th.
            var contact = events[eventRank[e]];
            if (!StillThere(contact))
            {
                continue;
            }

            Notify(contact.A, contact.B, contact, toA: true);
            Notify(contact.B, contact.A, contact, toA: false);
        }

        events.Clear();
    }

    /// <summary>Neither side left the physics world (destroyed, deactivated, disabled) since the pair was found.</summary>
    private static bool StillThere(in ContactEvent contact) =>
        contact.A.ContactId == contact.IdA && contact.B.ContactId == contact.IdB;

    /// <summary>Notifies the object of <paramref name="self"/> and, when it differs, the object of its body.</summary>
    private void Notify(Collider self, Collider other, in ContactEvent contact, bool toA)
    {
        var own = self.GameObject;
        NotifyObject(own, other, contact, toA);
        // Looked up after the first object's callbacks, which may have destroyed the body. A body
        // on the collider's own object is skipped, or its components would be told twice.
        if (AttachedBody(self) is { } body && !ReferenceEquals(body.GameObject, own) && !body.GameObject.IsDestroyed)
        {
            NotifyObject(body.GameObject, other, contact, toA);
        }
    }

    private void NotifyObject(GameObject target, Collider other, in ContactEvent contact, bool toA)
    {
        // Works on a snapshot, so callbacks that add or remove components cannot disturb the loop
        // below.
        receivers.Clear();
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            receivers.Add(components[i]);
        }

        for (var i = 0; i < receivers.Count; i++)
        {
            var receiver = receivers[i];
            if (!StillThere(contact))
            {
                break;
            }

            if (!receiver.IsActiveAndEnabled || receiver is Collider or Rigidbody)
            {
                continue;
            }

            if (contact.Trigger)
            {
                Call(receiver, other, null);
            }
            else
            {
                // Refilled for each receiver because the one instance is reused: a receiver that
                // keeps it sees later values.
                FillCollision(other, contact, toA);
                Call(receiver, other, collision);
            }
        }

        receivers.Clear();
    }

    private void FillCollision(Collider other, in ContactEvent contact, bool toA)
    {
        var self = toA ? contact.A : contact.B;
        collision.Collider = other;
        var selfShape = self.Slot >= 0 ? shapes[self.Slot] : self.WorldShape();
        var otherShape = other.Slot >= 0 ? shapes[other.Slot] : other.WorldShape();
        // The normal points from the other collider towards this side, the direction in which
        // Separate pushes its first shape.
        ShapeOverlap.Depth(selfShape, otherShape, out var normal);
        collision.Normal = normal;
        collision.Point = otherShape.ClosestPoint(selfShape.Center);
        collision.RelativeVelocity = toA ? contact.RelativeVelocity : -contact.RelativeVelocity;
    }

    private void Call(Behaviour receiver, Collider other, Collision? solid)
    {
        try
        {
            if (solid is null)
            {
                receiver.OnTriggerEnter(other);
            }
            else
            {
                receiver.OnCollisionEnter(solid);
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A failing receiver is reported and the remaining ones still get their call; only
            // running out of memory propagates.
            BehaviourRunner.Report(world.Log, receiver, solid is null ? nameof(Behaviour.OnTriggerEnter) : nameof(Behaviour.OnCollisionEnter), e);
        }
    }
}
