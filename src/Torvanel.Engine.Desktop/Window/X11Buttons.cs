using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Torvanel.Engine.Desktop;

/// <summary>
/// Hears every press and release of the left button. Raylib only keeps the button's latest state, so it loses a click that is
/// over within one frame, as a touchpad's tap is. This listens in as Xlib decodes the window's events.
/// </summary>
internal sealed unsafe partial class X11Buttons : IDisposable
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static Action<bool, Vector2>? listener;
    private static delegate* unmanaged[Cdecl]<nint, nint, WireEvent*, int> decode;

    private readonly nint display;

    private X11Buttons(nint display)
    {
        this.display = display;
        decode = SetDecoder(display, ButtonPress, &OnEvent);
        SetDecoder(display, ButtonRelease, &OnEvent);
    }

    /// <summary>Null where the window is not an X11 one.</summary>
    public static X11Buttons? Watch(Action<bool, Vector2> onButton)
    {
        if (!OperatingSystem.IsLinux() || CurrentDisplay() is not (not 0 and var display)) return null;
        listener = onButton;
        return new X11Buttons(display);
    }

    public void Dispose()
    {
        SetDecoder(display, ButtonPress, decode);
        SetDecoder(display, ButtonRelease, decode);
        listener = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(nint display, nint decoded, WireEvent* wire)
    {
        if (wire->Button == LeftButton) listener?.Invoke((wire->Type & 0x7F) == ButtonPress, new Vector2(wire->X, wire->Y));
        return decode(display, decoded, wire);
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, WireEvent*, int> SetDecoder(
        nint display, int eventType, delegate* unmanaged[Cdecl]<nint, nint, WireEvent*, int> decoder);

    /// <summary>A button event as the X protocol lays it out.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)] public byte Type;
        [FieldOffset(1)] public byte Button;
        [FieldOffset(24)] public short X;
        [FieldOffset(26)] public short Y;
    }
}
