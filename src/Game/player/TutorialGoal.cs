/// <summary>What ends a tutorial prompt (besides its longest time on screen).</summary>
public enum TutorialGoal
{
    /// <summary>Its time on screen is up.</summary>
    Read = 0,

    /// <summary>The craft has flown a few metres.</summary>
    Moved = 1,

    /// <summary>The craft has fired its main guns for a moment.</summary>
    Aimed = 2,

    /// <summary>The nose gun has fired.</summary>
    NoseGun = 3,
}
