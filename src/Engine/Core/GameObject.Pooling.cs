namespace Ostrel.Engine;

/// <summary>Parking a pooled copy out of the world and bringing it back as its builder made it.</summary>
public sealed partial class GameObject
{
    /// <summary>The pooled copy this object belongs to, if its template is pooled.</summary>
    internal PooledTree? PoolTree { get; set; }

    /// <summary>True while the object waits in its template's pool.</summary>
    internal bool Parked { get; private set; }

    /// <summary>
    /// The destruction steps of <see cref="DestroyNow"/> for a pooled copy: the builder's children are
    /// parked with it (still attached), anything added under it later is destroyed for good.
    /// </summary>
    internal void ParkNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        var children = Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (i < children.Count)
            {
                var child = children[i].GameObject;
                if (ReferenceEquals(child.PoolTree, PoolTree))
                {
                    child.ParkNow();
                }
                else
                {
                    child.DestroyNow();
                }
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            World.Runner.OnDestroying(components[i], activeInHierarchy);
        }

        IsDestroyed = true;
        IsDestroyPending = false;
        Life++;
        activeInHierarchy = false;
        Parked = true;
        Scene.RemoveRoot(this);
        World.Objects.Remove(this);
    }

    /// <summary>Brings a parked object back as its builder made it, into <paramref name="scene"/>.</summary>
    internal void ReviveFromPool(in PooledTree.ObjectSnapshot snapshot, Scene scene, bool parentActive)
    {
        IsDestroyed = false;
        IsDestroyPending = false;
        Parked = false;
        name = snapshot.Name;
        tag = snapshot.Tag;
        Layer = snapshot.Layer;
        activeSelf = snapshot.ActiveSelf;
        activeInHierarchy = activeSelf && parentActive;
        Transform.LocalPosition = snapshot.LocalPosition;
        Transform.LocalRotation = snapshot.LocalRotation;
        Transform.LocalScale = snapshot.LocalScale;
        Scene = scene;
        World.Objects.Add(this);
        if (Transform.Parent is null)
        {
            scene.AddRoot(this);
        }
    }
}
