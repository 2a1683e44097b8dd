/*
 * Pins the assembly's full name, which must equal the library name the save writer uses.
 */
namespace Ostrel.Game.Tests;

public class AssemblyTests
{
    [Fact]
    public void Game_assembly_has_the_name_the_save_file_records()
    {
        Assert.Equal("Ostrel.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null", Ostrel.Game.GameAssembly.FullName);
        Assert.Equal(NrbfSaveWriter.LibraryName, Ostrel.Game.GameAssembly.FullName);
    }
}
