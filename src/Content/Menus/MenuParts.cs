using static Ostrel.Content.InterfaceParts;

namespace Ostrel.Content;

/// <summary>
/// The pieces every menu is made of: a panel (its own canvas with a focus group, over a dimmed
/// backdrop that keeps presses from what lies behind), titles and buttons whose texts follow the
/// language, and a column that closes up round hidden buttons.
/// </summary>
public static class MenuParts
{
    /// <summary>The colour of a button at rest.</summary>
    public static readonly Color ButtonColor = new(0.08f, 0.12f, 0.2f, 0.92f);

    /// <summary>The colour of the focused button: a clear blue that white labels and gold values stay readable on.</summary>
    public static readonly Color FocusColor = new(0.13f, 0.34f, 0.68f, 1f);

    /// <summary>The colour of a settings row's value.</summary>
    public static readonly Color ValueColor = new(1f, 0.85f, 0.4f);

    /// <summary>The colour of titles.</summary>
    public static readonly Color TitleColor = new(1f, 0.85f, 0.4f);

    /// <summary>
    /// A panel on a canvas of its own drawn at <paramref name="sortOrder"/>, with a focus group; with
    /// <paramref name="shade"/> above zero a backdrop of that darkness fills the screen behind it.
    /// </summary>
    public static (GameObject Panel, FocusGroup Focus) Panel(World world, string name, int sortOrder, float shade) =>
        Panel(new GameObject(world, name), sortOrder, shade);

    /// <summary>Makes <paramref name="panel"/> a panel as <see cref="Panel(World, string, int, float)"/> does (a page's object, as its build begins).</summary>
    public static (GameObject Panel, FocusGroup Focus) Panel(GameObject panel, int sortOrder, float shade)
    {
        var world = panel.World;
        var name = panel.Name;
        panel.AddComponent(new Canvas { ReferenceResolution = ReferenceSize, MatchWidthOrHeight = 0.5f, SortOrder = sortOrder });
        if (shade > 0f)
        {
            var backdrop = Child(name + "Backdrop", panel, new UIRect().Stretch());
            backdrop.AddComponent(new Image { Color = new Color(0f, 0f, 0.02f, shade) });
        }

        var focus = panel.AddComponent(new FocusGroup { FocusColor = FocusColor });

        // The highlight moving from button to button (keys, pad or pointer) is heard; the first place
        // it takes as the panel opens is not (the panel's opening has its own sound, or the music).
        focus.FocusChanged += button =>
        {
            if (button is not null && !focus.IsOpening)
            {
                world.Audio.Play(GameSounds.MenuMove);
            }
        };
        return (panel, focus);
    }

    /// <summary>
    /// A page the player opens (settings, a question): an object named <paramref name="name"/>, hidden,
    /// that <paramref name="build"/> fills the first time it is shown or asked for
    /// (<see cref="GameObject.EnsureBuilt"/>), so a menu costs only the pages the player opens. What
    /// finds the page by its name finds it before then; what lies inside it is there once it is shown.
    /// </summary>
    public static GameObject Page(World world, string name, Action<GameObject> build)
    {
        var page = new GameObject(world, name);
        page.SetActive(false);
        page.DeferBuild(build);
        return page;
    }

    /// <summary>A label showing <paramref name="term"/> in the current language.</summary>
    public static TextLabel Label(GameObject parent, string name, LocalizedString term, UIRect rect, float fontSize, Color color, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var obj = Child(name, parent, rect);
        var label = obj.AddComponent(new TextLabel { FontSize = fontSize, Alignment = alignment, Color = color });
        obj.AddComponent(new LocalizedLabel { Term = term });
        return label;
    }

    /// <summary>A title across the top of a panel.</summary>
    public static TextLabel Title(GameObject parent, string name, LocalizedString term, float y, float fontSize = 64f) =>
        Label(parent, name, term, new UIRect { AnchoredPosition = new Vector2(0f, y), SizeDelta = new Vector2(1100f, fontSize * 1.6f) }, fontSize, TitleColor);

    /// <summary>A rounded button of <paramref name="size"/> whose label shows <paramref name="term"/>; clicking calls <paramref name="onClick"/>.</summary>
    public static Button Button(GameObject parent, string name, LocalizedString term, Vector2 size, Action onClick, float fontSize = 30f)
    {
        var button = Bare(parent, name, size, onClick);
        Label(button.GameObject, name + "Label", term, new UIRect().Stretch(), fontSize, Color.White);
        return button;
    }

    /// <summary>A rounded button of <paramref name="size"/> with no label (the caller adds what it shows).</summary>
    public static Button Bare(GameObject parent, string name, Vector2 size, Action onClick)
    {
        var obj = Child(name, parent, new UIRect { SizeDelta = size });
        obj.AddComponent(new Image { Color = ButtonColor, Shape = ImageShape.RoundedRectangle });
        var button = obj.AddComponent(new Button());
        button.Clicked += onClick;
        return button;
    }

    /// <summary>A column of width <paramref name="width"/> whose top edge sits <paramref name="top"/> above the centre.</summary>
    public static GameObject Column(GameObject parent, string name, float top, float width, float height, float spacing)
    {
        var rect = new UIRect { Pivot = new Vector2(0.5f, 1f), AnchoredPosition = new Vector2(0f, top), SizeDelta = new Vector2(width, height) };
        var column = Child(name, parent, rect);
        column.AddComponent(new VerticalLayout { Spacing = spacing });
        return column;
    }
}
