using System.ComponentModel;
using System.Diagnostics;
using Torvanel.Engine;

namespace Torvanel;

internal static class SystemBrowser
{
    /// <summary>Hands the address to the desktop's opener as one argument; no shell ever reads it.</summary>
    public static void Open(Uri page)
    {
        var opener = OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", page.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Debug("No browser=" + opener.FileName);
            Console.Error.WriteLine($"No browser was found to show {page.AbsoluteUri}");
        }
    }
}
