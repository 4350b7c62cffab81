using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using Torvanel.Client;
using Torvanel.Engine;

namespace Torvanel;

/// <summary>
/// Shows web pages in the desktop's browser. When none can be opened (no opener on this computer, or an opener that finds no
/// browser and says so by its exit code), the game tells the player in a notice of its own, with the page's address, so that the
/// page can still be read elsewhere.
/// </summary>
public sealed class SystemBrowser(Func<Uri, ProcessStartInfo>? opener = null) : IServiceView
{
    private static readonly LocalDialog Dialog = new(new Rect(240, 200, 800, 320));
    private static readonly Rect ContinueButton = new(490, 430, 300, DrawF.ButtonHeight);

    private readonly Func<Uri, ProcessStartInfo> opener = opener ?? DesktopOpener;

    // Filled from the openers' watchers; shown one at a time on the main thread.
    private readonly ConcurrentQueue<Uri> unopened = new();
    private Uri? telling;

    public bool IsShowing => telling is not null || !unopened.IsEmpty;

    /// <summary>Hands the address to the opener as one argument; no shell ever reads it.</summary>
    public void Open(Uri page)
    {
        var start = opener(page);
        Process? process;
        try
        {
            process = Process.Start(start);
        }
        catch (Win32Exception)
        {
            NotOpened(page, "no opener " + start.FileName);
            return;
        }

        if (process is null) return;
        _ = Watch(process, page);
    }

    public void Draw()
    {
        if (telling is null && !unopened.TryDequeue(out telling)) return;

        Dialog.Frame(TxtF.Browser_Title);
        Dialog.Line(80, 60, TxtF.Browser_NotOpened);
        Dialog.Line(145, 70, telling.AbsoluteUri);
        LocalDialog.Button(ContinueButton, TxtF.Browser_Continue, ButtonStyle.Blue);

        // The back key closes it too, as it would a browser's own page.
        var pointer = LocalDialog.Released;
        if (Input.BackPressed || (pointer is { } released && ContinueButton.Contains(released))) telling = null;
    }

    /// <summary>An opener hands the page on and ends; its exit code says whether a browser took it.</summary>
    private async Task Watch(Process process, Uri page)
    {
        using (process)
        {
            await process.WaitForExitAsync().ConfigureAwait(false);
            if (process.ExitCode != 0) NotOpened(page, "opener exit code " + process.ExitCode);
        }
    }

    private void NotOpened(Uri page, string why)
    {
        Log.Debug("Page not opened=" + why);
        unopened.Enqueue(page);
    }

    private static ProcessStartInfo DesktopOpener(Uri page) =>
        OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", page.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page.AbsoluteUri]);
}
