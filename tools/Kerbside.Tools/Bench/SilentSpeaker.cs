using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kerbside.Tools;

/// <summary>
/// A sound device for a Linux machine that has none, so that the bench measures the game with all its sounds: ALSA's
/// null device, behind a pipe that this drains at the pace of real playback. Without the pipe the null device would take
/// samples as fast as the mixer could make them, and keep a core busy that a player's machine has free.
/// </summary>
internal static class SilentSpeaker
{
    private const int FramesPerSecond = 48000;
    private const int BytesPerFrame = 4;
    private const int ChunkBytes = 4096;

    /// <summary>
    /// Makes the default ALSA device of this process the silent one, for the sound library to find when it next looks.
    /// False where that cannot be done.
    /// </summary>
    public static bool Install()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out _))
        {
            return false;
        }

        string folder = Directory.CreateTempSubdirectory("kerbside-sound-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        string pipe = Path.Combine(folder, "speaker");
        string settings = Path.Combine(folder, "asound.conf");
        if (MakeFifo(pipe, Convert.ToUInt32("600", 8)) != 0)
        {
            return false;
        }

        // The plug converts whatever the game asks for into one known format, so that the pace is known too.
        File.WriteAllText(settings, $$"""
            pcm.!default {
                type plug
                slave {
                    pcm { type file slave.pcm { type null } file "{{pipe}}" format "raw" }
                    format S16_LE
                    rate {{FramesPerSecond}}
                    channels 2
                }
            }
            """);
        new Thread(() => Drain(pipe)) { IsBackground = true, Name = "Silent speaker" }.Start();
        return SetEnvironmentVariable("ALSA_CONFIG_PATH", settings, overwrite: 1) == 0;
    }

    /// <summary>Reads what the device plays, as fast as a speaker would. The pipe is opened anew for every writer.</summary>
    private static void Drain(string pipe)
    {
        byte[] chunk = new byte[ChunkBytes];
        while (true)
        {
            using var stream = new FileStream(pipe, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
            var played = Stopwatch.StartNew();
            long bytes = 0;
            for (int read; (read = stream.Read(chunk)) > 0;)
            {
                bytes += read;
                var ahead = TimeSpan.FromSeconds((double)bytes / (FramesPerSecond * BytesPerFrame)) - played.Elapsed;
                if (ahead > TimeSpan.Zero)
                {
                    Thread.Sleep(ahead);
                }
            }
        }
    }

    /// <summary>The runtime's own environment is a copy that the C library does not see.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironmentVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakeFifo(string path, uint mode);
}
