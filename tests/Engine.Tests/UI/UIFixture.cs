namespace Ostrel.Engine.Tests.UI;

/// <summary>A world with one canvas (reference 1920 × 1080) and helpers to lay rectangles out and point at them.</summary>
internal sealed class UIFixture
{
    public UIFixture(float screenWidth = 1920f, float screenHeight = 1080f)
    {
        World.Interface.SetScreenSize(screenWidth, screenHeight);
        CanvasObject = new GameObject(World, "Canvas");
        Canvas = CanvasObject.AddComponent(new Canvas { ReferenceResolution = new Vector2(1920f, 1080f), MatchWidthOrHeight = 0.5f });
    }

    private readonly TestWorld session = new();

    public World World => session.World;

    public MemoryLogSink Log => session.Log;

    public GameObject CanvasObject { get; }

    public Canvas Canvas { get; }

    /// <summary>A rectangle of <paramref name="size"/> whose anchors and pivot sit at <paramref name="anchor"/> of its parent.</summary>
    public UIRect Rect(string name, Vector2 anchor, Vector2 position, Vector2 size, GameObject? parent = null)
    {
        var obj = new GameObject(World, name, (parent ?? CanvasObject).Transform);
        var rect = obj.AddComponent(new UIRect()).Anchor(anchor);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>The screen pixel of a point given in canvas units from the canvas's bottom-left corner.</summary>
    public Vector2 Screen(Vector2 fromBottomLeft)
    {
        var s = Canvas.ScaleFactor;
        return new Vector2(fromBottomLeft.X * s, World.Interface.ScreenSize.Y - (fromBottomLeft.Y * s));
    }

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            World.RunFrame(1f / 60f);
        }
    }

    /// <summary>Moves the mouse to a screen point with the left button held or not, and runs a frame.</summary>
    public void Mouse(Vector2 screenPoint, bool down)
    {
        World.Input.Mouse.SetPosition(screenPoint);
        World.Input.Mouse.SetButton(MouseButton.Left, down);
        Frame();
    }
}
