/*
 * Pins the language order and the data folder names that saves and installed games depend on.
 */
namespace Ostrel.Game.Tests.Flow;

/// <summary>The facts the game gives the engine.</summary>
public class GameIdentityTests
{
    [Fact]
    public void The_languages_keep_their_save_order_and_the_data_folder_its_names()
    {
        Assert.Equal(12, GameIdentity.Languages.Count);
        // A save holds a language as its index, so moving an entry would change the language of
        // existing saves.
        Assert.Equal(["English", "Chinese (Simplified)", "Portuguese (Brazil)"], [GameIdentity.Languages[0], GameIdentity.Languages[1], GameIdentity.Languages[11]]);
        Assert.Equal(new DataFolderNames("Ostrel", "OSTREL_DATA_DIR"), GameIdentity.DataFolder);
    }
}
