namespace Torvanel.Engine;

/// <summary>
/// Fetches a picture over HTTP in the background; the game polls it. Addresses come from servers, so size and time are capped.
/// </summary>
public sealed class PictureDownload
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false })
    {
        MaxResponseContentBufferSize = 4 << 20,
        Timeout = TimeSpan.FromSeconds(20),
    };

    private static int running;
    private readonly Task<Picture?> fetch;

    public PictureDownload(string url)
    {
        Interlocked.Increment(ref running);
        fetch = Task.Run(() => Fetch(url));
        fetch.ContinueWith(_ => Interlocked.Decrement(ref running), TaskScheduler.Default);
    }

    public static bool AnyRunning => Volatile.Read(ref running) > 0;

    public bool IsDone => fetch.IsCompleted;

    /// <summary>Null until it is done, and when it failed.</summary>
    public Picture? Picture => fetch.IsCompletedSuccessfully ? fetch.Result : null;

    public bool Failed => IsDone && Picture is null;

    private static async Task<Picture?> Fetch(string url)
    {
        if (Device.WebAddress(url) is not { } address) return null;
        try
        {
            var bitmap = Bitmap.Decode(await Http.GetByteArrayAsync(address));
            return bitmap is null ? null : new Picture(bitmap) { Name = Path.GetFileNameWithoutExtension(address.AbsolutePath) };
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException or IOException)
        {
            Log.Debug("Picture download failed=" + failure.Message);
            return null;
        }
    }
}
