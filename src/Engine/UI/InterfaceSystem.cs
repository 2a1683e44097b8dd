namespace Ostrel.Engine;

/// <summary>
/// The world's user interface: the canvases, the screen size the host reports, the draw list the
/// renderer walks, alpha fades and pointer events. The renderer calls
/// <see cref="CollectDrawItems"/> once per frame and draws the items in order; nothing is allocated
/// once the lists have grown to the interface's size.
/// </summary>
public sealed partial class InterfaceSystem
{
    private readonly World world;
    private readonly List<Canvas> canvases = [];
    private readonly List<Graphic> fades = [];
    private UIDrawItem[] items = new UIDrawItem[64];
    private int itemCount;
    private int canvasSequence;

    internal InterfaceSystem(World world) => this.world = world;

    /// <summary>The screen (window) size in pixels; the host sets it with <see cref="SetScreenSize"/>.</summary>
    public Vector2 ScreenSize { get; private set; } = new(1280f, 720f);

    /// <summary>The enabled canvases, in draw order once <see cref="CollectDrawItems"/> has run.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>Sets the screen size in pixels (the host calls this when the window opens or changes size).</summary>
    public void SetScreenSize(float width, float height) => ScreenSize = new Vector2(MathF.Max(1f, width), MathF.Max(1f, height));

    /// <summary>
    /// Lays out every enabled canvas and returns its graphics in draw order (back to front): canvases
    /// by <see cref="Canvas.SortOrder"/>, within a canvas depth first in child order. The span is
    /// valid until the next call.
    /// </summary>
    public ReadOnlySpan<UIDrawItem> CollectDrawItems()
    {
        itemCount = 0;
        hitCount = 0;
        SortCanvases();
        foreach (var canvas in canvases)
        {
            if (!canvas.IsActiveAndEnabled || !canvas.IsRoot)
            {
                continue;
            }

            var state = new VisitState(canvas.CanvasToScreen, canvas.Rect, 1f, true);
            VisitObject(canvas.GameObject, state, isCanvasRoot: true);
        }

        return items.AsSpan(0, itemCount);
    }

    internal void AddCanvas(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvas.EnableSequence = ++canvasSequence;
            canvases.Add(canvas);
        }
    }

    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    internal void AddFade(Graphic graphic) => fades.Add(graphic);

    internal void RemoveFade(Graphic graphic) => fades.Remove(graphic);

    /// <summary>Advances the fades by this frame's time (real or scaled, as each fade asked).</summary>
    internal void Advance()
    {
        for (var i = fades.Count - 1; i >= 0; i--)
        {
            if (i < fades.Count && !fades[i].AdvanceFade(world.Time))
            {
                fades.RemoveAt(i);
            }
        }
    }

    private void SortCanvases()
    {
        // Insertion sort: stable, allocation-free, and the list is nearly always sorted already.
        for (var i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            var j = i - 1;
            while (j >= 0 && Before(c, canvases[j]))
            {
                canvases[j + 1] = canvases[j];
                j--;
            }

            canvases[j + 1] = c;
        }

        static bool Before(Canvas a, Canvas b) =>
            a.SortOrder < b.SortOrder || (a.SortOrder == b.SortOrder && a.EnableSequence < b.EnableSequence);
    }

    private void VisitObject(GameObject obj, VisitState parent, bool isCanvasRoot)
    {
        var state = parent;
        if (!isCanvasRoot && obj.GetComponent<UIRect>() is { } rect)
        {
            state.Rect = rect.Layout(parent.Rect, out var toParent);
            state.ToScreen = toParent * parent.ToScreen;
        }

        var components = obj.Components;
        var hasHandler = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup { Enabled: true } group)
            {
                state.Alpha *= group.Alpha;
                state.Raycasts &= group.BlocksRaycasts;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is Graphic { Enabled: true, IsDestroyed: false } graphic)
            {
                AddItem(new UIDrawItem(graphic, state.ToScreen, state.Rect, graphic.Color.WithAlpha(graphic.Color.A * state.Alpha)));
                hasHandler |= graphic.RaycastTarget;
            }
            else if (component is IPointerHandler && component.Enabled)
            {
                hasHandler = true;
            }
        }

        if (hasHandler && state.Raycasts)
        {
            AddHitTarget(obj, state.ToScreen, state.Rect);
        }

        var transform = obj.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).GameObject;
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                VisitObject(child, state, isCanvasRoot: false);
            }
        }
    }

    private void AddItem(in UIDrawItem item)
    {
        if (itemCount == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }

        items[itemCount++] = item;
    }

    private struct VisitState(Matrix3x2 toScreen, Rect2D rect, float alpha, bool raycasts)
    {
        public Matrix3x2 ToScreen = toScreen;
        public Rect2D Rect = rect;
        public float Alpha = alpha;
        public bool Raycasts = raycasts;
    }
}
