namespace Ostrel.Content;

/// <summary>The pieces of a built serpent, for a level to hang cores on or to drive its path.</summary>
/// <param name="Head">The head: it chases <paramref name="Path"/>.</param>
/// <param name="BodyParts">The body parts, front to back; each follows the rear point of the one in front.</param>
/// <param name="Tail">The tail, following the last part.</param>
/// <param name="Path">The point the head chases (it swims the serpent's circle).</param>
public sealed record SerpentBody(GameObject Head, IReadOnlyList<GameObject> BodyParts, GameObject Tail, GameObject Path);
