/// <summary>Opens a web page in the player's browser; only http and https addresses are opened.</summary>
public sealed class OpenURL : Behaviour
{
    /// <summary>The page's address.</summary>
    public string URL = "";

    /// <summary>Opens <see cref="URL"/>; an address that is not a web page is refused with a log line.</summary>
    public void OpentheURL()
    {
        if (!World.Device.OpenUrl(URL))
        {
            Log.Info("Not opened (only http and https pages open): " + URL);
        }
    }
}
