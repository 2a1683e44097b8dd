/*
 * Checks that the quick save reader accepts only bytes that the general decoder reads to the same
 * nine values. One test takes a plain written save through both readers. The other offers damaged
 * copies of it and asks the decoder only about those the quick reader accepts, then counts them.
 */
namespace Ostrel.Game.Tests.Flow;

/// <summary>The quick reading of the game's own saves never reads what the general decoder would not.</summary>
public class NrbfCanonicalReaderTests
{
    private static readonly PlayerData Sample = FlowFixture.Record(phase: 3, level: 5, pp: 1, lang: 4, fps: 1, high: 98765, unlocked: 1, maxInfinity: 2, hardcore: 0);

    [Fact]
    public void The_games_own_save_is_read_quickly_and_as_the_decoder_reads_it()
    {
        var bytes = NrbfSaveWriter.ToBytes(Sample);
        var values = new int[9];
        Assert.True(NrbfCanonicalSaveReader.TryRead(bytes, values));
        Assert.Equal(Sample.ToValues(), values);
        Assert.True(NrbfSaveReader.TryDecode(bytes, out var decoded, out _));
        Assert.Equal(values, decoded!.ToValues());
    }

    /// <summary>
    /// A variant the quick reader refuses is not examined further, so the count at the end is what
    /// stops a reader that refuses everything from passing.
    /// </summary>
    [Fact]
    public void Every_changed_byte_and_every_cut_read_quickly_is_read_alike_by_the_decoder()
    {
        var bytes = NrbfSaveWriter.ToBytes(Sample);
        var values = new int[9];
        var variants = new List<byte[]>();
        for (var length = 0; length < bytes.Length; length++)
        {
            variants.Add(bytes[..length]);
        }

        // One byte too many, which must not count as a quick read.
        variants.Add([.. bytes, 0]);
        for (var position = 0; position < bytes.Length; position++)
        {
            for (var value = 0; value < 256; value++)
            {
                if (value != bytes[position])
                {
                    var changed = (byte[])bytes.Clone();
                    changed[position] = (byte)value;
                    variants.Add(changed);
                }
            }
        }

        var quick = 0;
        foreach (var variant in variants)
        {
            if (NrbfCanonicalSaveReader.TryRead(variant, values))
            {
                quick++;
                Assert.True(NrbfSaveReader.TryDecode(variant, out var decoded, out var reason), reason);
                Assert.Equal(values, decoded!.ToValues());
            }
        }

        // Nine values of four bytes, each byte with 255 other contents, make 9180.
        Assert.Equal(9 * 4 * 255, quick); // exactly the changes of a value are still the game's own save
    }
}
