/*
 * Turns contact callbacks into text entries that tests compare, storing the entry before the
 * optional hook runs, so a hook that throws or destroys objects cannot lose it.
 */
namespace Ostrel.Engine.Tests.Physics;

/// <summary>Writes every contact notification its object receives as "trigger:Tag" or "collision:Tag".</summary>
internal sealed class ContactRecorder : Behaviour
{
    public List<string> Received { get; } = [];

    /// <summary>
    /// Gets this recorder and the other side's tag; null means record only.
    /// </summary>
    public Action<ContactRecorder, string>? OnContact;

    protected internal override void OnTriggerEnter(Collider other)
    {
        Received.Add("trigger:" + other.GameObject.Tag);
        OnContact?.Invoke(this, other.GameObject.Tag);
    }

    protected internal override void OnCollisionEnter(Collision collision)
    {
        Received.Add("collision:" + collision.Tag);
        OnContact?.Invoke(this, collision.Tag);
    }
}
