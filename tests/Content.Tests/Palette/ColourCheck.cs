namespace Ostrel.Content.Tests.Palette;

/// <summary>
/// Finds the player's colours in what an object shows: its meshes (colour and glow), lines,
/// sparks and the colours its clips flash. Only what reads as a colour counts: a dark surface is
/// no signal whatever its hue, a glow or a flat light is one from a modest brightness on.
/// </summary>
internal static class ColourCheck
{
    private const float LitSurface = 0.7f;
    private const float Glow = 0.3f;
    private const float SeeThrough = 0.05f;

    public static void Object(GameObject obj, SidePalette palette, List<string> faults, string prefix = "")
    {
        var where = prefix + Path(obj);
        foreach (var component in obj.Components)
        {
            switch (component)
            {
                case MeshRenderer mesh:
                    var m = mesh.Material;
                    Check(palette, m.Color, m.Unlit ? Glow : LitSurface, where + " colour", faults);
                    Check(palette, m.Emission, Glow, where + " glow", faults);
                    break;
                case LineRenderer line:
                    Check(palette, line.ColorAt(0f), Glow, where + " line", faults);
                    Check(palette, line.ColorAt(1f), Glow, where + " line end", faults);
                    break;
                case ParticleEffect sparks:
                    Check(palette, sparks.StartColor, Glow, where + " sparks", faults);
                    Check(palette, sparks.EndColor, Glow, where + " sparks' end", faults);
                    break;
                case AnimationPlayer player:
                    foreach (var clip in new[] { player.Clip }.Concat(player.Clips).OfType<AnimationClip>())
                    {
                        foreach (var track in clip.Tracks.Where(t => t.Kind == TrackKind.Color))
                        {
                            foreach (var key in track.Keys)
                            {
                                Check(palette, new Color(key.Value.X, key.Value.Y, key.Value.Z, key.Value.W), Glow, where + " clip " + clip.Name + " " + track.Path, faults);
                            }
                        }
                    }

                    break;
            }
        }
    }

    private static void Check(SidePalette palette, Color color, float brightest, string where, List<string> faults)
    {
        var strength = MathF.Max(color.R, MathF.Max(color.G, color.B));
        if (color.A < SeeThrough || strength < brightest)
        {
            return;
        }

        if (palette.SideOf(color) == ColourSide.Player)
        {
            faults.Add(FormattableString.Invariant($"{where}: ({color.R:0.##}, {color.G:0.##}, {color.B:0.##}, {color.A:0.##})"));
        }
    }

    private static string Path(GameObject obj) =>
        obj.Transform.Parent is { } parent ? Path(parent.GameObject) + "/" + obj.Name : obj.Name;
}
