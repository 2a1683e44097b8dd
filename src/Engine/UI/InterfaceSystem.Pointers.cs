/*
 * Turns the latched mouse and touch state into handler calls by comparing it with what a
 * PointerTrack remembers from earlier frames. ProcessPointers hands every pointer to Track, which
 * picks press, drag, release or nothing. Press looks up the handlers once and stores them in the
 * track; drags and the release then go to those, wherever the pointer has moved. Hit tests read
 * the list that CollectDrawItems refills through AddHitTarget, so a layout has to run before
 * HitAt.
 */
namespace Ostrel.Engine;

/// <summary>
/// Pointer events: each pointer (the mouse's left button, each finger) delivers down to the topmost
/// target under it, drag to the drag handler found at the press, up to the pressed object, and a
/// click when it is released over the object it went down on. Handlers are looked up from the hit
/// object towards the canvas, so a handler on a parent takes presses on its children's graphics.
/// </summary>
public sealed partial class InterfaceSystem
{
    private const int TouchCount = Touchscreen.MaxTouches;

    /// <summary>
    /// Slot 0 is the mouse and slot i + 1 is finger i, so finger 0 lives in tracks[1].
    /// </summary>
    private readonly PointerTrack[] tracks = CreateTracks();
    private HitTarget[] hits = new HitTarget[32];
    /// <summary>
    /// Entries at or beyond this count are leftovers of an earlier layout; CollectDrawItems sets it
    /// back to 0 before refilling.
    /// </summary>
    private int hitCount;

    /// <summary>The object under a screen point that pointer presses would land on, or null.</summary>
    public GameObject? RaycastAt(Vector2 screenPoint)
    {
        CollectDrawItems();
        return HitAt(screenPoint);
    }

    /// <summary>Delivers the pointer events of this frame from the latched mouse and touch state.</summary>
    internal void ProcessPointers(InputSystem input)
    {
        // Shared by all pointers of this call, so the layout runs at most once here, and only when
        // some pointer goes down or up. Held and dragged pointers need no hit test.
        var laidOut = false;
        var mouse = input.Mouse;
        Track(tracks[0], mouse.Position, mouse.IsPressed(MouseButton.Left), ref laidOut);
        var touches = input.Touchscreen;
        for (var i = 0; i < TouchCount; i++)
        {
            Track(tracks[i + 1], touches.GetPosition(i), touches.IsTouching(i), ref laidOut);
        }
    }

    private static PointerTrack[] CreateTracks()
    {
        var result = new PointerTrack[TouchCount + 1];
        result[0] = new PointerTrack(PointerEventData.MousePointerId);
        for (var i = 0; i < TouchCount; i++)
        {
            result[i + 1] = new PointerTrack(i);
        }

        return result;
    }

    /// <summary>
    /// A held pointer that has not moved gets no event.
    /// </summary>
    private void Track(PointerTrack track, Vector2 position, bool down, ref bool laidOut)
    {
        var data = track.Data;
        if (down && !data.IsPressed)
        {
            if (!laidOut)
            {
                CollectDrawItems();
                laidOut = true;
            }

            Press(track, position);
        }
        else if (down && position != data.Position)
        {
            // Measured from the pointer's last event: from (100, 50) to (108, 47) gives (8, -3).
            data.Delta = position - data.Position;
            data.Position = position;
            Deliver(track.DragHandler, data, PointerEventKind.Drag);
        }
        else if (!down && data.IsPressed)
        {
            if (!laidOut)
            {
                CollectDrawItems();
                laidOut = true;
            }

            Release(track, position);
        }
    }

    /// <summary>
    /// A press over nothing still marks the pointer as pressed, with null handlers, so sliding onto
    /// a button afterwards does not press it.
    /// </summary>
    private void Press(PointerTrack track, Vector2 position)
    {
        var data = track.Data;
        var hit = HitAt(position);
        data.IsPressed = true;
        data.Position = position;
        data.PressPosition = position;
        data.Delta = Vector2.Zero;
        data.PressTarget = hit;
        var down = FindHandler<IPointerDownHandler>(hit);
        track.DownHandler = down;
        track.DragHandler = FindHandler<IDragHandler>(hit);
        track.UpHandler = FindHandler<IPointerUpHandler>(hit);
        track.ClickHandler = FindHandler<IPointerClickHandler>(hit);
        // With no down handler, the click handler's object counts as pressed. This is set before
        // delivery so the down handler can read it.
        data.PointerPress = (down ?? track.ClickHandler)?.GameObject;
        Deliver(down, data, PointerEventKind.Down);
    }

    private void Release(PointerTrack track, Vector2 position)
    {
        var data = track.Data;
        // Movement in the release frame raises no drag; it reaches the up handler as this delta.
        data.Delta = position - data.Position;
        data.Position = position;
        data.IsPressed = false;
        Deliver(track.UpHandler, data, PointerEventKind.Up);
        // Compares handlers, not hit objects: pressing one child of a button and releasing over
        // another still clicks. The lookup follows the up event, so a click handler disabled by it
        // gets no click.
        if (track.ClickHandler is { } click && ReferenceEquals(FindHandler<IPointerClickHandler>(HitAt(position)), click))
        {
            Deliver(click, data, PointerEventKind.Click);
        }

        track.Clear();
        data.PointerPress = null;
        data.PressTarget = null;
    }

    private void Deliver(Behaviour? handler, PointerEventData data, PointerEventKind kind)
    {
        // The handler was found at the press and may have been disabled since; it then misses the
        // event.
        if (handler is null || !handler.IsActiveAndEnabled)
        {
            return;
        }

        try
        {
            switch (kind)
            {
                case PointerEventKind.Down:
                    ((IPointerDownHandler)handler).OnPointerDown(data);
                    break;
                case PointerEventKind.Drag:
                    ((IDragHandler)handler).OnDrag(data);
                    break;
                case PointerEventKind.Up:
                    ((IPointerUpHandler)handler).OnPointerUp(data);
                    break;
                default:
                    ((IPointerClickHandler)handler).OnPointerClick(data);
                    break;
            }
        }
        catch (Exception e)
        {
            // An exception ends only this delivery, so Release still clears its track and the
            // remaining pointers are processed.
            world.Log.Error($"{handler}: pointer {kind} failed: {e}");
        }
    }

    private static Behaviour? FindHandler<T>(GameObject? start)
        where T : class, IPointerHandler
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].IsActiveAndEnabled)
                {
                    return components[i];
                }
            }

            // Tested after the components, so a handler on the root canvas itself is still found.
            if (t.GameObject.GetComponent<Canvas>() is { IsRoot: true })
            {
                break;
            }
        }

        return null;
    }

    private GameObject? HitAt(Vector2 screenPoint)
    {
        // Targets are stored back to front, so the backward walk meets the topmost first. A matrix
        // that cannot be inverted, such as one with zero scale, is skipped.
        for (var i = hitCount - 1; i >= 0; i--)
        {
            ref readonly var hit = ref hits[i];
            if (Matrix3x2.Invert(hit.ToScreen, out var toLocal) && hit.Rect.Contains(Vector2.Transform(screenPoint, toLocal)))
            {
                return hit.Object;
            }
        }

        return null;
    }

    private void AddHitTarget(GameObject obj, Matrix3x2 toScreen, Rect2D rect)
    {
        if (hitCount == hits.Length)
        {
            Array.Resize(ref hits, hits.Length * 2);
        }

        hits[hitCount++] = new HitTarget(obj, toScreen, rect);
    }

    private enum PointerEventKind
    {
        Down,
        Drag,
        Up,
        Click,
    }

    private readonly record struct HitTarget(GameObject Object, Matrix3x2 ToScreen, Rect2D Rect);

    private sealed class PointerTrack(int pointerId)
    {
        public PointerEventData Data { get; } = new(pointerId);

        public Behaviour? DownHandler { get; set; }

        public Behaviour? DragHandler { get; set; }

        public Behaviour? UpHandler { get; set; }

        public Behaviour? ClickHandler { get; set; }

        /// <summary>
        /// Leaves Data in place, since the same instance serves the pointer's next press.
        /// </summary>
        public void Clear()
        {
            DownHandler = null;
            DragHandler = null;
            UpHandler = null;
            ClickHandler = null;
        }
    }
}
