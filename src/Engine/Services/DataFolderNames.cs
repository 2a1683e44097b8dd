namespace Ostrel.Engine;

/// <summary>
/// What a game calls its data folder: the folder's name under the user's application-data folder
/// and the environment variable that can name another folder.
/// </summary>
/// <param name="FolderName">The folder under the user's application-data folder.</param>
/// <param name="EnvironmentVariable">The environment variable that names the folder when no option does.</param>
public sealed record DataFolderNames(string FolderName, string EnvironmentVariable);
