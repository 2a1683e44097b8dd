/// <summary>Something the pilot keeps clear of: where it is, how it moves and how far it reaches.</summary>
public readonly record struct AutopilotThreat(Vector3 Position, Vector3 Velocity, float Radius);
