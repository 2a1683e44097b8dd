/*
 * Plays the test level at a fixed 1/60 s a frame, steering through the keyboard state, and after
 * each frame renders the matching stretch of sound, converts it to 16-bit stereo and appends it to
 * the file. Run leaves 44 bytes free at the start, and WriteHeader goes back to fill them once the
 * length of the sound is known. The frame timing is printed, then the request counts of the sounds
 * that were asked for at least once.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;

namespace Ostrel.Bench;

/// <summary>
/// The test level played by scripted keys (the craft circles and turns its aim, so it fires all the
/// time), its sound written into a WAV file, with how long the frames took with the mixing in them.
/// Usage: <c>audio-fight [FILE.wav] [FRAMES]</c>.
/// </summary>
internal sealed class AudioFightBench : IBenchCommand
{
    private static readonly Key[] Moves = [Key.W, Key.D, Key.S, Key.A];
    private static readonly Key[] Aims = [Key.UpArrow, Key.RightArrow, Key.DownArrow, Key.LeftArrow];

    public string Name => "audio-fight";

    public int Run(string[] args)
    {
        var path = args.Length > 0 ? args[0] : "fight.wav";
        var frames = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 3600;
        var world = new World();
        world.Device.PersistentDataPath = Path.Combine(Path.GetTempPath(), "ostrel-audio-fight-" + Guid.NewGuid().ToString("N"));
        Ostrel.Content.GameContent.Register(world);
        world.Scenes.Load("TestLevel");

        var block = new float[2048];
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(new byte[44]);
        var pcm = new byte[block.Length * 2];
        var pending = 0.0;
        long bytes = 0;
        var clock = Stopwatch.StartNew();
        for (var frame = 0; frame < frames; frame++)
        {
            Steer(world, frame);
            world.RunFrame(1f / 60f);
            // The fraction of a sample left over is carried to the next frame, so sound and game
            // time don't drift apart: at 22,050 Hz a frame needs 367.5, which renders 367, then
            // 368.
            for (pending += AudioSystem.SampleRate / 60.0; pending >= 1;)
            {
                // A stereo sample takes two floats, so the block holds 1,024 at most; a longer
                // frame takes several passes.
                var n = (int)Math.Min(block.Length / 2, pending);
                pending -= n;
                world.Audio.Render(block.AsSpan(0, n * 2));
                for (var i = 0; i < n * 2; i++)
                {
                    // Clamped before the cast, so a mix louder than full scale clips instead of
                    // leaving the 16-bit range.
                    BinaryPrimitives.WriteInt16LittleEndian(pcm.AsSpan(i * 2), (short)Math.Clamp(block[i] * short.MaxValue, short.MinValue, short.MaxValue));
                }

                file.Write(pcm, 0, n * 4);
                bytes += n * 4;
            }
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{frames} frames in {clock.Elapsed.TotalSeconds:0.00} s ({clock.Elapsed.TotalMilliseconds / frames:0.000} ms a frame, mixing included)"));
        WriteHeader(file, bytes);
        foreach (var name in world.Audio.Library.Names)
        {
            if (world.Audio.Library.Counts(name) is { Requested: > 0 } c)
            {
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name,-16} asked {c.Requested,5}  voices {c.Started,5}  capped {c.Capped,5}  merged {c.Merged,5}  dropped {c.Dropped,4}"));
            }
        }

        return 0;
    }

    // A new direction to move every two seconds, the aim a quarter turn ahead of it.
    private static void Steer(World world, int frame)
    {
        var keyboard = world.Input.Keyboard;
        var turn = frame / 120 % 4;
        for (var i = 0; i < 4; i++)
        {
            // Keys are set to false as well as true, which lets go of the last direction: frames 0
            // to 119 hold W and the right arrow, 120 to 239 D and the down arrow.
            keyboard.SetKey(Moves[i], i == turn);
            keyboard.SetKey(Aims[i], i == (turn + 1) % 4);
        }
    }

    private static void WriteHeader(FileStream file, long dataBytes)
    {
        var h = new byte[44];
        "RIFF"u8.CopyTo(h);
        // The RIFF size leaves out the first 8 bytes of the file: 44 - 8 = 36, plus the sound.
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(4), (uint)(36 + dataBytes));
        "WAVEfmt "u8.CopyTo(h.AsSpan(8));
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(16), 16);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(20), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(22), 2);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(24), AudioSystem.SampleRate);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(28), AudioSystem.SampleRate * 4);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(32), 4);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(34), 16);
        "data"u8.CopyTo(h.AsSpan(36));
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(40), (uint)dataBytes);
        file.Position = 0;
        file.Write(h);
    }
}
