namespace Ostrel.Game.Tests.Combat;

/// <summary>Stands in for a core or a shield: remembers the tag of everything that touches it.</summary>
internal sealed class ContactRecorder : Behaviour
{
    public List<string> Tags { get; } = [];

    protected override void OnTriggerEnter(Collider other) => Tags.Add(other.GameObject.Tag);

    protected override void OnCollisionEnter(Collision collision) => Tags.Add(collision.Tag);
}
