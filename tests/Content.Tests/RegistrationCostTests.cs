namespace Ostrel.Content.Tests;

public class RegistrationCostTests
{
    [Fact]
    public void Registering_the_content_builds_no_shape_record_or_sound()
    {
        // Every byte allocated before the first menu frame is memory the start faults in: registering
        // names the scenes, texts and sounds and leaves what they are made of to their first use
        // (every shape of the library built at once was about 640 KiB of it).
        using var session = new TestWorld();
        var before = GC.GetAllocatedBytesForCurrentThread();
        GameContent.Register(session.World);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated < 128 * 1024, $"{allocated / 1024} KiB");
    }
}
