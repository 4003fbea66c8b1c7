using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>Counts presses of the left button as Xlib decodes them, so that a touchpad's brief tap is never missed.</summary>
internal sealed class X11Presses
{
    private const int ButtonPress = 4;
    private const byte LeftButton = 1;

    /// <summary>In a field, to stay alive as long as Xlib may call it.</summary>
    private readonly Decoder _hook;
    private readonly Decoder _original;
    private int _count;

    private X11Presses(nint display)
    {
        _hook = Decode;
        _original = Marshal.GetDelegateForFunctionPointer<Decoder>(
            XESetWireToEvent(display, ButtonPress, Marshal.GetFunctionPointerForDelegate(_hook)));
    }

    private delegate int Decoder(nint display, nint decoded, nint wire);

    /// <summary>Nothing unless the open window is on an X display. Keep the result until the window has closed.</summary>
    public static X11Presses? Watch() =>
        OperatingSystem.IsLinux() && glXGetCurrentDisplay() is var display and not 0 ? new X11Presses(display) : null;

    /// <summary>The presses since the last call.</summary>
    public int Take() => Interlocked.Exchange(ref _count, 0);

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern nint XESetWireToEvent(nint display, int eventType, nint decoder);

    private int Decode(nint display, nint decoded, nint wire)
    {
        // The second byte of a button event names the button.
        if (Marshal.ReadByte(wire, 1) == LeftButton)
        {
            Interlocked.Increment(ref _count);
        }

        return _original(display, decoded, wire);
    }
}
