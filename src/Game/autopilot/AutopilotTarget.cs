/// <summary>Something the pilot may shoot: the object, how much it is wanted (higher first) and how it moves.</summary>
public readonly record struct AutopilotTarget(GameObject Target, float Priority, Vector3 Velocity);
