/// <summary>The device family a build runs on; it chooses the defaults of a first start.</summary>
public enum DeviceType
{
    iOS = 0,
    Android = 1,
    /// <summary>The arcade cabinet.</summary>
    IIrcade = 2,
    PC = 3,
}
