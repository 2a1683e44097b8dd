namespace Ostrel.Game.Tests.Flow;

/// <summary>A small narrator panel for fixture scenes: the anchor with a clip of <see cref="ClipLength"/> seconds and the label.</summary>
internal static class NarratorScene
{
    public const float ClipLength = 1f;

    public static readonly string[] Lines = ["Opening", "Text B", "Text C", "Text D", "Text E", "Text F"];

    /// <summary>Adds the panel and the six texts; call while the scene is being built.</summary>
    public static void Add(World world, GeneralDataManager manager)
    {
        manager.text = new LocalizedString[Lines.Length];
        for (var i = 0; i < Lines.Length; i++)
        {
            manager.text[i] = new LocalizedString("Narrator", "Fixture/" + i);
            world.Localization.SetText(manager.text[i].Key, "English", Lines[i]);
        }

        var anchor = new GameObject(world, "NarratorAnchor");
        anchor.AddComponent(new AnimationPlayer
        {
            Clip = new AnimationClip("NarratorText").AddActive("Narrator", (0f, true)),
        }).Clip!.Length = ClipLength;
        new GameObject(world, "Narrator", anchor.Transform).AddComponent(new TextLabel());
    }

    public static GameObject Anchor(FlowFixture f) => f.Object("NarratorAnchor");

    public static string Label(FlowFixture f) => f.Object("Narrator").GetComponent<TextLabel>()!.Text;

    /// <summary>Runs frames for <paramref name="seconds"/> of game time at the scale that holds meanwhile.</summary>
    public static void GameSeconds(FlowFixture f, float seconds)
    {
        var start = f.World.Time.Time;
        var guard = 0;
        while (f.World.Time.Time - start < seconds && guard++ < 200_000)
        {
            f.Frames(1);
        }
    }
}
