/// <summary>
/// The line that tells the player the save's backup could not be used: it is moved aside (never
/// deleted) and saving goes on without it. Shown in the strip of <see cref="SavingOffNotice"/>;
/// its text is the term "Save/BackupSetAside" when the string tables have one, else English.
/// </summary>
public static class BackupSetAsideNotice
{
    /// <summary>The term of the notice's text.</summary>
    public const string Term = "Save/BackupSetAside";

    /// <summary>The text when the tables have none.</summary>
    public const string EnglishText = "Your save's backup cannot be used. It is kept aside, and saving goes on without it.";

    /// <summary>Shows the notice in the current scene.</summary>
    public static GameObject Show(World world) => SavingOffNotice.Show(world, Term, EnglishText);
}
