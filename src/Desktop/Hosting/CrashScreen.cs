using Ostrel.Desktop.Launch;
using Ostrel.Desktop.Text;
using Rl = Raylib_cs;

namespace Ostrel.Desktop.Hosting;

/// <summary>
/// The notice a player sees when the game stops on an error: that it stopped, that their saved progress
/// is kept, and the file to attach to a report; any key, click or button closes it. Never the stack.
/// </summary>
internal static class CrashScreen
{
    /// <summary>The string table of the notice.</summary>
    public const string Table = Content.CrashTexts.Table;

    /// <summary>Frames the notice stays for in a scripted run (one with --frames), which ends on its own.</summary>
    public const int ScriptedFrames = 20;

    /// <summary>
    /// Shows the notice in the open window until the player closes it (or, when
    /// <paramref name="untilPlayerCloses"/> is false, for a few frames, saving the screenshot asked for).
    /// </summary>
    public static void Show(World world, string? reportPath, bool untilPlayerCloses, string? screenshotPath = null)
    {
        try
        {
            Run(world, reportPath, untilPlayerCloses, screenshotPath);
        }
        catch (Exception e)
        {
            // The notice is a courtesy: the report is written and the game ends either way.
            world.Log.Error("The crash notice could not be shown: " + e.Message);
        }
    }

    /// <summary>
    /// Shows the notice in a window of its own, for an error that stopped the game before its window
    /// was open or after it closed (the caller has checked that a display is there).
    /// </summary>
    public static void ShowInOwnWindow(World world, string? reportPath, bool untilPlayerCloses, string? screenshotPath = null)
    {
        LibraryMessages.Install();
        Rl.Raylib.InitWindow(960, 540, WindowIcon.Title);
        try
        {
            if (Rl.Raylib.IsWindowReady())
            {
                WindowIcon.Apply();
                Rl.Raylib.SetExitKey(Rl.KeyboardKey.Null);
                Show(world, reportPath, untilPlayerCloses, screenshotPath);
            }
        }
        finally
        {
            Rl.Raylib.CloseWindow();
        }
    }

    private static void Run(World world, string? reportPath, bool untilPlayerCloses, string? screenshotPath)
    {
        var title = Text(world, "Title");
        var body = Text(world, "Body");
        var where = reportPath is null ? Text(world, "NoReport") : Text(world, "Report");
        var file = reportPath ?? world.Device.PersistentDataPath;
        var close = Text(world, "Close");

        var faces = new FaceData(world.Log);
        using var fonts = new TextFonts(world, TextFonts.CatalogFor(faces), faces);
        var drawer = new TextDrawer();
        foreach (var text in new[] { title, body, where, file, close })
        {
            fonts.Want(text);
        }

        fonts.Refresh();
        Rl.Raylib.SetTargetFPS(30);
        for (var frame = 0; !Rl.Raylib.WindowShouldClose(); frame++)
        {
            var width = Rl.Raylib.GetScreenWidth();
            var height = Rl.Raylib.GetScreenHeight();
            var unit = Math.Min(width / 1280f, height / 720f);
            var margin = 80f * unit;
            var column = width - (2f * margin);
            Rl.Raylib.BeginDrawing();
            Rl.Raylib.ClearBackground(new Rl.Color(8, 12, 24, 255));
            drawer.Draw(fonts.Fonts, title, new TextBox(margin, 120f * unit, column, 80f * unit, 56f * unit, -1, -1, false, 1.2f), new Rl.Color(255, 217, 102, 255));
            drawer.Draw(fonts.Fonts, body, new TextBox(margin, 230f * unit, column, 100f * unit, 28f * unit, -1, -1, true, 1.3f), new Rl.Color(230, 236, 245, 255));
            drawer.Draw(fonts.Fonts, where, new TextBox(margin, 350f * unit, column, 70f * unit, 28f * unit, -1, -1, true, 1.3f), new Rl.Color(230, 236, 245, 255));
            drawer.Draw(fonts.Fonts, file, new TextBox(margin, 430f * unit, column, 90f * unit, 24f * unit, -1, -1, true, 1.3f), new Rl.Color(120, 220, 255, 255));
            drawer.Draw(fonts.Fonts, close, new TextBox(margin, 580f * unit, column, 50f * unit, 24f * unit, -1, -1, false, 1.2f), new Rl.Color(150, 160, 180, 255));
            if (!untilPlayerCloses && frame == ScriptedFrames - 1 && screenshotPath is not null && Screenshots.Save(screenshotPath) is { } error)
            {
                world.Log.Error(error);
            }

            Rl.Raylib.EndDrawing();
            if (untilPlayerCloses ? PlayerClosed(frame) : frame >= ScriptedFrames - 1)
            {
                return;
            }
        }
    }

    // Keys held when the game stopped (the one that set it off, say) do not close the notice at once.
    private static bool PlayerClosed(int frame) =>
        frame > 15 && (Rl.Raylib.GetKeyPressed() != 0 || Rl.Raylib.IsMouseButtonPressed(Rl.MouseButton.Left) || Rl.Raylib.GetGamepadButtonPressed() != (int)Rl.GamepadButton.Unknown);

    // An error before the content was registered leaves the localisation without these texts: the
    // table itself still has them, in the current language or else in English.
    private static string Text(World world, string term)
    {
        if (world.Localization.TryGetText(Table + "/" + term, out var text))
        {
            return text;
        }

        var index = Content.CrashTexts.Terms.ToList().IndexOf(term);
        var row = Content.CrashTexts.Texts.FirstOrDefault(r => r.Language == world.Localization.CurrentLanguage).Texts
            ?? Content.CrashTexts.Texts[0].Texts;
        return index >= 0 ? row[index] : term;
    }
}
