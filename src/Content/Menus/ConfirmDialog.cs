using static Ostrel.Content.InterfaceParts;

namespace Ostrel.Content;

/// <summary>
/// A question that guards a step that loses progress: the message, Yes and No. It opens with the
/// focus on No, so a stray Enter never erases anything; Escape or B answer No.
/// </summary>
public static class ConfirmDialog
{
    /// <summary>
    /// Makes the dialog <paramref name="name"/>, hidden (its contents are built the first time it is
    /// shown); showing its object asks the question. Yes hides it and calls <paramref name="onYes"/>.
    /// </summary>
    public static GameObject Build(World world, string name, LocalizedString message, Action onYes, int sortOrder = 60) =>
        MenuParts.Page(world, name, dialog => Fill(dialog, message, onYes, sortOrder));

    private static void Fill(GameObject dialog, LocalizedString message, Action onYes, int sortOrder)
    {
        var name = dialog.Name;
        var (_, focus) = MenuParts.Panel(dialog, sortOrder, 0.6f);
        var box = Child(name + "Box", dialog, new UIRect { SizeDelta = new Vector2(820f, 320f) });
        box.AddComponent(new Image { Color = new Color(0.05f, 0.07f, 0.12f, 1f), Shape = ImageShape.RoundedRectangle });
        MenuParts.Label(box, name + "Message", message, new UIRect { AnchoredPosition = new Vector2(0f, 55f), SizeDelta = new Vector2(740f, 170f) }, 32f, Color.White);

        var yes = MenuParts.Button(box, name + "Yes", MenuTexts.Term("Yes"), new Vector2(260f, 64f), () =>
        {
            dialog.SetActive(false);
            onYes();
        });
        yes.GetComponent<UIRect>()!.AnchoredPosition = new Vector2(-160f, -95f);
        var no = MenuParts.Button(box, name + "No", MenuTexts.Term("No"), new Vector2(260f, 64f), () => dialog.SetActive(false));
        no.GetComponent<UIRect>()!.AnchoredPosition = new Vector2(160f, -95f);

        focus.FirstSelected = no;
        focus.RememberFocus = false;
        focus.Cancelled += () => dialog.SetActive(false);
    }
}
