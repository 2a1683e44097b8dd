/// <summary>
/// A phase group that ends when what it holds is gone: once it has had children and none is left
/// (all shot down or removed), the group object is destroyed, which is what a level script waits for.
/// </summary>
public sealed class DestroyWhenEmpty : Behaviour
{
    private bool held;

    protected override void Update()
    {
        var count = Transform.ChildCount;
        var alive = 0;
        for (var i = 0; i < count; i++)
        {
            if (!Transform.GetChild(i).GameObject.IsDestroyed)
            {
                alive++;
            }
        }

        if (alive > 0)
        {
            held = true;
        }
        else if (held)
        {
            Destroy(GameObject);
        }
    }
}
