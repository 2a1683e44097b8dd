namespace Ostrel.Engine.Tests.Input;

/// <summary>The keyboard keeps a state for every key, so every key must fit in its count.</summary>
public class KeyboardTests
{
    [Fact]
    public void The_keys_are_numbered_from_nought_without_gaps_and_every_one_reads_and_writes()
    {
        var keys = Enum.GetValues<Key>();
        Assert.Equal(Keyboard.KeyCount, keys.Length);
        Assert.Equal(Enumerable.Range(0, keys.Length), keys.Select(k => (int)k));

        var f = new ActionFixture();
        var keyboard = f.World.Input.Keyboard;
        foreach (var key in keys.Where(k => k != Key.None))
        {
            keyboard.SetKey(key, true);
            f.Frame();
            Assert.True(keyboard.IsPressed(key), key + " is not pressed");
            keyboard.SetKey(key, false);
            f.Frame();
        }
    }
}
