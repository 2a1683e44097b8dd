/// <summary>Signs the local player in to the game service at its first frame.</summary>
public sealed class IOSNative : Behaviour
{
    /// <inheritdoc />
    protected override void Start() => World.GameService.Authenticate();
}
