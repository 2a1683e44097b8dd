namespace Ostrel.Engine;

/// <summary>An object whose contents are built only when it is first shown.</summary>
public sealed partial class GameObject
{
    private Action<GameObject>? deferredBuild;

    /// <summary>True while the build given to <see cref="DeferBuild"/> has not run yet.</summary>
    public bool IsBuildPending => deferredBuild is not null;

    /// <summary>
    /// Leaves the object's contents (its components, its children, the objects it owns) to
    /// <paramref name="build"/>, run the first time the object becomes active in the hierarchy (or
    /// at <see cref="EnsureBuilt"/>): a page the player may never open costs nothing until then. The
    /// build runs while the object is still inactive, inside a build like a scene's, so what it makes
    /// comes to life in the same order as had it been built with the scene and shown now; the objects
    /// it creates belong to this object's scene. An object active now is built at once. Builds given
    /// one after the other run in that order. Not for the objects of a pooled template.
    /// </summary>
    public void DeferBuild(Action<GameObject> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        deferredBuild += build;
        if (activeInHierarchy)
        {
            EnsureBuilt();
        }
    }

    /// <summary>Runs the deferred build now if it has not run; the object stays as active as it was.</summary>
    public void EnsureBuilt()
    {
        if (deferredBuild is not { } build || IsDestroyed)
        {
            return;
        }

        deferredBuild = null;
        World.Scenes.BuildDeferred(this, build);
    }
}
