/*
 * Picks the next button to focus and swaps the highlight between buttons. Step and Move refill the
 * shared candidate list, choose from it and hand the choice to Focus, which checks it with
 * CanFocus. Focus then calls Unmark, replaces the focused button and calls Mark, in that order,
 * because the saved scale and colour belong to one button at a time.
 */
namespace Ostrel.Engine;

/// <summary>Moving the focus: by order, by direction on screen, and how the focused button is marked.</summary>
public sealed partial class FocusGroup
{
    /// <summary>Steps the focus through the buttons in their order (1 forward, −1 back), wrapping round.</summary>
    public void Step(int step)
    {
        CollectCandidates();
        if (candidates.Count == 0)
        {
            return;
        }

        var index = focused is null ? -1 : candidates.IndexOf(focused);
        if (index < 0)
        {
            Focus(candidates[step >= 0 ? 0 : candidates.Count - 1]);
            return;
        }

        // The remainder keeps the sign of a negative number, hence the second one: with four
        // buttons, stepping -1 from 0 gives -1, then 3.
        var next = ((index + step) % candidates.Count + candidates.Count) % candidates.Count;
        Focus(candidates[next]);
    }

    /// <summary>
    /// Moves the focus to the nearest button in a screen direction (x right, y down); at the edge it
    /// wraps round to the farthest button the other way, nearest the same line. A focused button
    /// with an <see cref="IFocusMoveHandler"/> is offered the direction first.
    /// </summary>
    public void Move(Vector2 direction)
    {
        if (Focused is { } current && current.GetComponent<IFocusMoveHandler>() is { } handler && handler.OnFocusMove(direction))
        {
            return;
        }

        CollectCandidates();
        if (Focused is not { } from)
        {
            FocusFirst();
            return;
        }

        var origin = CentreOf(from);
        Button? best = null;
        Button? wrap = null;
        var bestScore = float.MaxValue;
        var wrapScore = float.MaxValue;
        foreach (var b in candidates)
        {
            if (ReferenceEquals(b, from))
            {
                continue;
            }

            var offset = CentreOf(b) - origin;
            var along = Vector2.Dot(offset, direction);
            var across = MathF.Abs((offset.X * direction.Y) - (offset.Y * direction.X));
            // Sideways distance counts double. Moving right, a button 100 px straight ahead scores
            // 100 and beats one at (60, 30), which scores 60 + 60 = 120.
            var score = along + (2f * across);
            if (along > 1f && score < bestScore)
            {
                best = b;
                bestScore = score;
            }
            else if (along < -1f && score < wrapScore)
            {
                // Behind the origin the lowest score is the farthest back: -300 beats -100, while
                // 120 px of sideways offset raises -300 to -60.
                wrap = b;
                wrapScore = score;
            }
        }

        if ((best ?? wrap) is { } target)
        {
            Focus(target);
        }
    }

    private bool CanFocusCurrent() => focused is not null && CanFocus(focused);

    /// <summary>
    /// Existence is tested first, so a destroyed button is not asked for its state or parents.
    /// </summary>
    private bool CanFocus(Button button) =>
        button.Exists() && button.IsActiveAndEnabled && button.IsInteractable && IsBelowThis(button);

    private bool IsBelowThis(Button button)
    {
        for (var t = button.Transform; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t, Transform))
            {
                return true;
            }
        }

        return false;
    }

    private void CollectCandidates()
    {
        candidates.Clear();
        GameObject.GetComponentsInChildren(candidates);
        // The order left here is the one Step follows and FocusFirst takes its first button from.
        candidates.RemoveAll(b => !b.IsActiveAndEnabled || !b.IsInteractable);
    }

    /// <summary>
    /// A button without a UIRect counts as lying at the screen's top-left corner.
    /// </summary>
    private static Vector2 CentreOf(Button button) =>
        button.GetComponent<UIRect>() is { } rect ? rect.LocalPointToScreen(rect.Rect.Center) : Vector2.Zero;

    private void Mark()
    {
        // Marking twice would save the enlarged scale as the one to restore, and the button would
        // grow each time.
        if (focused is null || focused.HasFocus)
        {
            return;
        }

        focused.HasFocus = true;
        restoreScale = focused.Transform.LocalScale;
        focused.Transform.LocalScale = restoreScale * FocusScale;
        tinted = focused.GetComponent<Image>();
        if (tinted is not null)
        {
            restoreColor = tinted.Color;
            // The floor of 0.9 keeps the tint visible on a nearly transparent image: alpha 0.2
            // with an opaque focus colour gives 0.9, not 0.2.
            tinted.Color = FocusColor.WithAlpha(MathF.Max(FocusColor.A * restoreColor.A, 0.9f));
        }
    }

    private void Unmark()
    {
        if (focused is null || !focused.HasFocus)
        {
            return;
        }

        focused.HasFocus = false;
        if (focused.Exists())
        {
            // Puts back the values saved by Mark, so a scale or colour set on the button while it
            // was focused is lost.
            focused.Transform.LocalScale = restoreScale;
            if (tinted.Exists())
            {
                tinted.Color = restoreColor;
            }
        }

        tinted = null;
    }
}
