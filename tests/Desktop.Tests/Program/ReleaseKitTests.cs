/*
 * Checks the desktop entry in tools/release and runs install.sh and uninstall.sh with sh on copies
 * laid out like an unpacked package. HOME points into a temporary folder, so the installed files
 * can be looked up under its .local/share. The install test reads the Exec line back through
 * ExecProgram, which undoes the escaping and must arrive at the game's real path. Installation has
 * to come before removal, since the last checks look for what the first script put there.
 */
using System.Diagnostics;
using Ostrel.Desktop.Hosting;

namespace Ostrel.Desktop.Tests.Program;

/// <summary>The Linux package's desktop entry and its install scripts, run in a home of their own.</summary>
public sealed class ReleaseKitTests
{
    /// <summary>
    /// Searched for once, when the class is initialised; if FindKit throws, the tests here fail
    /// with a type initialisation error that wraps its message.
    /// </summary>
    private static readonly string Kit = FindKit();

    [Fact]
    public void The_desktop_entry_is_a_game_named_after_the_window_so_the_taskbar_groups_them()
    {
        var entry = File.ReadAllLines(Path.Combine(Kit, "ostrel.desktop"));

        Assert.Equal("[Desktop Entry]", entry[0]);
        // Compared with whole lines, so the entry must hold exactly the title constant that the
        // program's own code defines, with nothing after it.
        Assert.Contains("StartupWMClass=" + WindowIcon.Title, entry);
        Assert.Contains(entry, line => line.StartsWith("Categories=", StringComparison.Ordinal) && line.Contains("Game;", StringComparison.Ordinal));
        Assert.Contains("Icon=ostrel", entry);
    }

    /// <summary>
    /// The folder names go from plain, to nested with spaces, to characters that mean something to
    /// a shell or to an Exec line. The last one holds a single backslash once C# has read the
    /// literal.
    /// </summary>
    [Theory]
    [InlineData("Ostrel")]
    [InlineData("My Games/Ostrel 1.0")]
    [InlineData("quotes \"and\" $HOME `ticks` 100% back\\slash")]
    public void Install_points_the_entry_at_the_game_wherever_it_was_unpacked_and_uninstall_takes_it_away(string folderName)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "the scripts are for Linux");
        using var temp = new TempFolder();
        var game = Path.Combine(temp.Path, folderName);
        var home = Path.Combine(temp.Path, "home");
        Directory.CreateDirectory(Path.Combine(game, "icons"));
        Directory.CreateDirectory(home);
        foreach (var file in (string[])["install.sh", "uninstall.sh", "ostrel.desktop"])
        {
            File.Copy(Path.Combine(Kit, file), Path.Combine(game, file));
        }

        File.Copy(Path.Combine(Kit, "ostrel.svg"), Path.Combine(game, "icons", "ostrel.svg"));
        foreach (var size in (int[])[48, 128, 256])
        {
            // Three bytes will do, because only the presence of the installed icon is checked, not
            // its picture.
            File.WriteAllBytes(Path.Combine(game, "icons", $"ostrel-{size}.png"), [1, 2, 3]);
        }

        File.WriteAllText(Path.Combine(game, "ostrel"), "#!/bin/sh\n");
        // SkipUnless has already ended the test on other systems; this plain check is a form the
        // platform analyser recognises for a call that Windows does not support.
        if (OperatingSystem.IsLinux())
        {
            File.SetUnixFileMode(Path.Combine(game, "ostrel"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        Assert.Equal(0, Shell(Path.Combine(game, "install.sh"), home));
        var installed = Path.Combine(home, ".local", "share", "applications", "ostrel.desktop");
        var exec = File.ReadAllLines(installed).Single(l => l.StartsWith("Exec=", StringComparison.Ordinal));
        Assert.Equal(Path.Combine(game, "ostrel"), ExecProgram(exec["Exec=".Length..]));
        Assert.True(File.Exists(Path.Combine(home, ".local", "share", "icons", "hicolor", "256x256", "apps", "ostrel.png")));

        Assert.Equal(0, Shell(Path.Combine(game, "uninstall.sh"), home));
        Assert.False(File.Exists(installed));
        // GetFiles throws when its folder is missing, so uninstalling must take the icons away and
        // yet leave the icons folder itself. The search covers the folders of all sizes.
        Assert.Empty(Directory.GetFiles(Path.Combine(home, ".local", "share", "icons"), "ostrel.*", SearchOption.AllDirectories));
    }

    // The program an Exec value names, read as the desktop entry rules say: the string's own
    // backslash escapes first; inside the quotes, '"', '`', '$' and '\' only with a backslash before
    // them; "%%" for "%".
    private static string ExecProgram(string value)
    {
        // First layer: each pair of backslashes becomes one. A backslash in the folder name,
        // written as four in the file, is two after this line and one after the loop; a dollar
        // sign written as \\$ becomes \$ here and $ in the loop.
        var text = value.Replace(@"\\", "\u0001", StringComparison.Ordinal).Replace("\u0001", @"\", StringComparison.Ordinal);
        Assert.True(text.Length >= 2 && text[0] == '"' && text[^1] == '"', $"the program is quoted: {value}");
        var program = new System.Text.StringBuilder();
        // The bounds leave out the opening and closing quotes, which were checked just above.
        for (var i = 1; i < text.Length - 1; i++)
        {
            var c = text[i];
            if (c == '\\')
            {
                // The escaped character must lie before the closing quote; the ++i below then
                // consumes it, so it is not judged again as an unescaped one.
                Assert.True(i + 1 < text.Length - 1 && "\"`$\\".Contains(text[i + 1], StringComparison.Ordinal), $"a lone backslash in {value}");
                program.Append(text[++i]);
            }
            else
            {
                Assert.True(!"\"`$".Contains(c, StringComparison.Ordinal), $"'{c}' unescaped in {value}");
                if (c == '%')
                {
                    // "100%%" gives "100%": the second sign is skipped here and one is appended
                    // below.
                    Assert.True(i + 1 < text.Length - 1 && text[i + 1] == '%', $"a lone % in {value}");
                    i++;
                }

                program.Append(c);
            }
        }

        return program.ToString();
    }

    private static int Shell(string script, string home)
    {
        var start = new ProcessStartInfo("sh", [script]) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.Environment["HOME"] = home;
        // An inherited XDG_DATA_HOME could lead the scripts away from the temporary home, where
        // the test looks for their work.
        start.Environment.Remove("XDG_DATA_HOME");
        using var process = Process.Start(start)!;
        // Read in the background while the next line drains the other stream; a script that filled
        // an unread pipe would block and never exit.
        var errors = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // Fails with the script's own error text, which says more than a wrong exit code at the
        // caller would.
        Assert.True(process.ExitCode == 0, errors.Result);
        return process.ExitCode;
    }

    private static string FindKit()
    {
        // Climbs from the tests' build folder towards the root and takes the first ancestor that
        // holds the desktop entry.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var kit = Path.Combine(dir.FullName, "tools", "release");
            if (File.Exists(Path.Combine(kit, "ostrel.desktop")))
            {
                return kit;
            }
        }

        throw new DirectoryNotFoundException("tools/release was not found above the tests' folder.");
    }
}
