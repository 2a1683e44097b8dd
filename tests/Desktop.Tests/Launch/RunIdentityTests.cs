/*
 * Checks that the system's name can be read from os-release text, and that the names given for the
 * running machine match those of .NET.
 */
using System.Runtime.InteropServices;
using Ostrel.Desktop.Launch;

namespace Ostrel.Desktop.Tests.Launch;

/// <summary>The system's name at the top of the log is the one .NET gives, read more cheaply.</summary>
public class RunIdentityTests
{
    /// <summary>
    /// Double quotes, single quotes and no quotes all work, with either kind of line end. A
    /// commented-out entry, an empty value and empty text give null, not an empty name.
    /// </summary>
    [Theory]
    [InlineData("NAME=\"Debian GNU/Linux\"\nPRETTY_NAME=\"Debian GNU/Linux 12 (bookworm)\"\nID=debian\n", "Debian GNU/Linux 12 (bookworm)")]
    [InlineData("PRETTY_NAME='Fedora Linux 41'\r\nID=fedora\r\n", "Fedora Linux 41")]
    [InlineData("PRETTY_NAME=Alpine\n", "Alpine")]
    [InlineData("NAME=Arch\n# PRETTY_NAME=\"not this\"\n", null)]
    [InlineData("PRETTY_NAME=\"\"\n", null)]
    [InlineData("", null)]
    public void The_pretty_name_is_read_without_its_quotes(string text, string? expected)
    {
        Assert.Equal(expected, RunIdentity.PrettyName(text));
    }

    [Fact]
    public void On_this_system_the_names_are_the_ones_dotnet_gives()
    {
        Assert.Equal(RuntimeInformation.OSDescription, RunIdentity.SystemName());
        Assert.Equal(RuntimeInformation.RuntimeIdentifier, RunIdentity.Runtime);
    }
}
