/*
 * Polls the keyboard, mouse and gamepads and turns them into focus moves, submits and cancels.
 * ReadInput handles pointer movement first, then Tab, directions, back and confirm, so a confirm
 * acts on the focus those earlier steps left. Held directions repeat through heldDirection and
 * nextRepeat, which carry over between calls.
 */
namespace Ostrel.Engine;

/// <summary>The keys, gamepad buttons and mouse movement a focus group listens to.</summary>
public sealed partial class FocusGroup
{
    private void ReadInput()
    {
        var input = World.Input;
        var keyboard = input.Keyboard;
        var pointer = input.Mouse.Position;
        if (pointer != lastPointer)
        {
            lastPointer = pointer;
            // lastPointer is already updated, so movement before both limits pass is absorbed and
            // cannot shift the focus later by itself.
            if (Time.FrameCount - openedFrame >= 10 && Time.UnscaledTimeExact - openedAt >= PointerSettleTime)
            {
                FocusUnderPointer(pointer);
            }
        }

        if (keyboard.WasPressedThisFrame(Key.Tab))
        {
            Step(keyboard.IsPressed(Key.LeftShift) || keyboard.IsPressed(Key.RightShift) ? -1 : 1);
        }

        ReadDirectionWithRepeat();

        // The menus' actions: Escape, Backspace or the pad's east button go back, Enter, Space or its
        // south button choose, or whatever the player bound to them instead.
        var menu = input.Menu;
        if (MenuActions.Pressed(menu.Back))
        {
            Cancel();
            // Going back wins over a confirm in the same frame, which is dropped.
            return;
        }

        if (MenuActions.Pressed(menu.Confirm))
        {
            Submit();
        }
    }

    private void ReadDirectionWithRepeat()
    {
        var direction = ReadDirection();
        var now = Time.UnscaledTimeExact;
        if (direction == Vector2.Zero)
        {
            // Forgetting the direction makes the next press count as new, so tapping the same key
            // moves every time without waiting for a repeat.
            heldDirection = Vector2.Zero;
            return;
        }

        if (direction != heldDirection)
        {
            heldDirection = direction;
            nextRepeat = now + RepeatDelay;
            Move(direction);
        }
        else if (now >= nextRepeat)
        {
            // Counted from now, not from the missed deadline, so a slow frame gives one move and
            // no burst.
            nextRepeat = now + RepeatInterval;
            Move(direction);
        }
    }

    // One of the four screen directions (y down), or zero: the arrow keys, then the pad in use's directional
    // pad and left stick, the stronger axis winning.
    private Vector2 ReadDirection()
    {
        var input = World.Input;
        var keyboard = input.Keyboard;
        var x = (keyboard.IsPressed(Key.RightArrow) ? 1f : 0f) - (keyboard.IsPressed(Key.LeftArrow) ? 1f : 0f);
        var y = (keyboard.IsPressed(Key.DownArrow) ? 1f : 0f) - (keyboard.IsPressed(Key.UpArrow) ? 1f : 0f);
        var pads = input.Gamepads;
        // Pads are read only while no direction is found: an arrow key overrides them, and the
        // first pad giving a direction ends the search.
        for (var i = 0; i < pads.Count && x == 0f && y == 0f; i++)
        {
            var pad = pads[i];
            if (pad.IsOnScreen || !input.Drives(pad))
            {
                continue;
            }

            x = (pad.IsPressed(GamepadButton.DpadRight) ? 1f : 0f) - (pad.IsPressed(GamepadButton.DpadLeft) ? 1f : 0f);
            y = (pad.IsPressed(GamepadButton.DpadDown) ? 1f : 0f) - (pad.IsPressed(GamepadButton.DpadUp) ? 1f : 0f);
            if (x == 0f && y == 0f)
            {
                var stick = pad.LeftStick;
                x = MathF.Abs(stick.X) >= StickThreshold ? MathF.Sign(stick.X) : 0f;
                y = MathF.Abs(stick.Y) >= StickThreshold ? -MathF.Sign(stick.Y) : 0f;
                if (x != 0f && y != 0f)
                {
                    (x, y) = MathF.Abs(stick.X) >= MathF.Abs(stick.Y) ? (x, 0f) : (0f, y);
                }
            }
        }

        // Only arrow key or directional pad diagonals get here, and vertical wins: Right with Down
        // gives (0, 1).
        if (x != 0f && y != 0f)
        {
            x = 0f;
        }

        return new Vector2(x, y);
    }

    private void FocusUnderPointer(Vector2 position)
    {
        var hit = World.Interface.RaycastAt(position);
        for (var t = hit?.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Button>() is { } button)
            {
                if (CanFocus(button))
                {
                    Focus(button);
                }

                // The nearest button ends the climb even if it cannot take the focus, so a button
                // further up is not picked instead.
                return;
            }

            if (ReferenceEquals(t, Transform))
            {
                return;
            }
        }
    }
}
