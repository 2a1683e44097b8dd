/*
 * Registers a scene whose objects are built when it is opened: options on the left, a grid of
 * effect buttons on the right and a music player below. The sound library's names are split by
 * their "Music" prefix into buttons and tracks. The music source's Clip marks the place in the
 * walk through the tracks.
 */
using static Ostrel.Content.InterfaceParts;

namespace Ostrel.Content;

/// <summary>
/// "SoundCheck": the options rows next to a button for every effect and one that walks through the
/// music of every scene, to hear and tune the game's sound.
/// </summary>
public static class SoundCheckScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "SoundCheck";

    /// <summary>Registers the scene.</summary>
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Scenes.Register(Name, scene => Build(scene.World));
    }

    private static void Build(World world)
    {
        // A development scene: Escape, B or Start go back to the main menu.
        new GameObject(world, "BackToMenu").AddComponent<BackToMainMenu>();

        var canvas = new GameObject(world, "SoundCheckCanvas");
        canvas.AddComponent(new Canvas { ReferenceResolution = ReferenceSize, MatchWidthOrHeight = 0.5f });
        var title = Child("Title", canvas, new UIRect { AnchoredPosition = new Vector2(0f, 310f), SizeDelta = new Vector2(800f, 70f) });
        title.AddComponent(new TextLabel { Text = "Sound check", FontSize = 48f, Alignment = TextAlignment.MiddleCenter, Color = new Color(1f, 0.85f, 0.4f) });

        OptionRows.Build(world, canvas, new Vector2(-270f, 200f));

        // The prefix alone decides: an effect whose name began with "Music" would join the track
        // walk instead of getting a button.
        var effects = world.Audio.Library.Names.Where(n => !n.StartsWith("Music", StringComparison.Ordinal)).ToList();
        for (var i = 0; i < effects.Count; i++)
        {
            // Each button's action needs its own copy; capturing i would leave them all with its
            // final value, past the list's end.
            var effect = effects[i];
            // Three to a row: i = 4 is column 1, row 1, at (370, 174).
            var rect = new UIRect { AnchoredPosition = new Vector2(200f + ((i % 3) * 170f), 230f - ((i / 3) * 56f)), SizeDelta = new Vector2(160f, 46f) };
            Button(world, canvas, "Play" + effect, effect, rect, 18f, () => world.Audio.Play(effect));
        }

        var tracks = world.Audio.Library.Names.Where(n => n.StartsWith("Music", StringComparison.Ordinal)).ToList();
        var music = SceneMusic.Source(world, "MusicA", GameSounds.MenuMusic);
        var source = music.GetComponent<AudioSource>()!;
        var playing = Child("Playing", canvas, new UIRect { AnchoredPosition = new Vector2(-300f, -260f), SizeDelta = new Vector2(640f, 50f) });
        var label = playing.AddComponent(new TextLabel { Text = source.Clip, FontSize = 26f, Alignment = TextAlignment.MiddleCenter, Color = Color.White });
        Button(world, canvas, "NextMusic", "Next music", new UIRect { AnchoredPosition = new Vector2(-300f, -320f), SizeDelta = new Vector2(300f, 56f) }, 26f, () =>
        {
            // After the last track comes the first; a clip missing from the list gives -1 and so
            // also starts at 0. The list must not be empty, or the remainder throws.
            var next = tracks[(tracks.IndexOf(source.Clip) + 1) % tracks.Count];
            source.Clip = next;
            world.Audio.Music.Play(next, source.FadeSeconds);
            label.Text = next;
        });
    }
}
