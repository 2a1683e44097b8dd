/*
 * Checks which graphics reach the renderer's draw list, in what order and with what colour, and
 * which image values animation can set by name. The first test builds two canvases with nested
 * groups and reads the collected items back. The second needs no canvas, because it talks to the
 * image component directly.
 */
namespace Ostrel.Engine.Tests.UI;

/// <summary>The list the renderer draws: order, group alpha, what is left out.</summary>
public class DrawListTests
{
    [Fact]
    public void Items_come_back_to_front_with_group_alpha_multiplied_in()
    {
        var f = new UIFixture();
        var back = f.Rect("Back", Vector2.Zero, Vector2.Zero, new Vector2(10f, 10f));
        back.GameObject.AddComponent(new Image { Color = Color.Red });
        var group = f.Rect("Group", Vector2.Zero, Vector2.Zero, new Vector2(10f, 10f));
        // This object has no graphic, so it adds no item of its own, yet its alpha still applies
        // to its child.
        group.GameObject.AddComponent(new CanvasGroup { Alpha = 0.5f });
        var inner = f.Rect("Inner", Vector2.Zero, Vector2.Zero, new Vector2(10f, 10f), group.GameObject);
        inner.GameObject.AddComponent(new CanvasGroup { Alpha = 0.5f });
        inner.GameObject.AddComponent(new TextLabel { Text = "Hi", Color = Color.White.WithAlpha(0.8f) });
        var hidden = f.Rect("Hidden", Vector2.Zero, Vector2.Zero, new Vector2(10f, 10f));
        hidden.GameObject.AddComponent(new Image());
        hidden.GameObject.SetActive(false);
        var disabled = f.Rect("Disabled", Vector2.Zero, Vector2.Zero, new Vector2(10f, 10f));
        // Left out by a disabled component on an active object, whereas the one before it is left
        // out by an inactive object.
        disabled.GameObject.AddComponent(new Image()).Enabled = false;

        var front = new GameObject(f.World, "Overlay");
        front.AddComponent(new Canvas { SortOrder = 5 });
        var top = f.Rect("Top", Vector2.Zero, Vector2.Zero, new Vector2(10f, 10f), front);
        top.GameObject.AddComponent(new Image());
        // The overlay's order of 5 is higher than this 1, so "Top" is drawn last.
        f.Canvas.SortOrder = 1;

        var items = f.World.Interface.CollectDrawItems().ToArray();
        Assert.Equal(["Back", "Inner", "Top"], items.Select(i => i.Graphic.GameObject.Name));
        // The label's 0.8 times 0.5 from each of the two groups gives 0.2.
        Assert.Equal(0.2f, items[1].Color.A, 5);
        Assert.Equal("Hi", items[1].Label!.Text);
        Assert.Equal(Color.Red, items[0].Image!.Color);
    }

    [Theory]
    [InlineData("fillAmount", 0.25f, 0.25f)]
    [InlineData("fillAmount", 3f, 1f)]
    [InlineData("color.g", 0.5f, 0.5f)]
    [InlineData("alpha", 0.3f, 0.3f)]
    public void Images_expose_their_keyable_values(string property, float written, float read)
    {
        var image = new GameObject(new World()).AddComponent(new Image());

        Assert.True(image.SetAnimatedFloat(property, written));
        Assert.True(image.TryGetAnimatedFloat(property, out var value));
        Assert.Equal(read, value);
        // An unknown name must be refused with false, not accepted silently or thrown on.
        Assert.False(image.SetAnimatedFloat("width", 1f));
    }
}
