/*
 * Writes each of the game's sounds to a WAV file named after its clip. Export keeps an empty game
 * alive while it loads the clips, prints each one's length and loading time, and passes the
 * samples as raw bytes to WriteWave. That method puts a fixed header in front of them, so its
 * constants must match the format of the samples.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kerbside.Tools;

/// <summary>The game synthesises its sounds as it starts; this writes them out for listening and measuring.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
        var command = new Command("sounds", "Saves every sound and piece of music as a WAV file.") { folder };
        command.SetAction(parsed => Export(parsed.GetRequiredValue(folder)));
        return command;
    }

    private static void Export(DirectoryInfo folder)
    {
        folder.Create();
        using var game = TestGame.Empty();
        foreach (var clip in Resources.LoadAll<AudioClip>("Sounds"))
        {
            // Only the loading is timed; the file is written after the message.
            var watch = Stopwatch.StartNew();
            var samples = clip.Load();
            Console.WriteLine($"{clip.Name,-16}{clip.Length,6:F1} s, made in {watch.ElapsedMilliseconds} ms");
            WriteWave(Path.Combine(folder.FullName, clip.Name + ".wav"), MemoryMarshal.AsBytes(samples));
        }
    }

    private static void WriteWave(string path, ReadOnlySpan<byte> samples)
    {
        const short uncompressed = 1;
        const short channels = 2;
        const short bitsPerSample = 16;
        // Two channels of 16 bits make 4 bytes.
        const short bytesPerFrame = channels * bitsPerSample / 8;
        const int formatSize = 16;
        // The RIFF size leaves out its own first 8 bytes: 4 for WAVE, 8 + 16 for the format chunk
        // and 8 for the data chunk's heading make 36.
        const int restOfHeader = 36;

        // BinaryWriter writes little-endian, as WAV requires, and the constants' types set the
        // field widths: a short takes 2 bytes, an int 4.
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(restOfHeader + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(formatSize);
        file.Write(uncompressed);
        file.Write(channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * bytesPerFrame);
        file.Write(bytesPerFrame);
        file.Write(bitsPerSample);
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}
