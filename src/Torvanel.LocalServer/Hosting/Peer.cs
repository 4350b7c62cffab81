using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Torvanel.LocalServer;

/// <summary>One connection, bounded in size and time. Its deadline is real time, so a jump of the game's clock cuts nobody off.</summary>
internal sealed class Peer(Socket socket, TimeSpan patience) : IDisposable
{
    private const int MaxRequestBytes = 16 * 1024;

    public long Arrived { get; } = Stopwatch.GetTimestamp();

    /// <summary>What the peer sends, up to and including <paramref name="ending"/>.</summary>
    /// <exception cref="InvalidDataException">It sent too much, took too long or hung up.</exception>
    public string ReadThrough(string ending)
    {
        var buffer = new byte[MaxRequestBytes];
        var mark = Encoding.ASCII.GetBytes(ending);
        var length = 0;
        int end;
        while ((end = buffer.AsSpan(0, length).IndexOf(mark)) < 0)
        {
            if (length == buffer.Length) throw new InvalidDataException("the request is too long");
            var left = patience - Stopwatch.GetElapsedTime(Arrived);
            if (left <= TimeSpan.Zero || !socket.Poll(left, SelectMode.SelectRead)) throw new InvalidDataException("the sender stalled");
            var count = socket.Receive(buffer.AsSpan(length));
            length += count > 0 ? count : throw new InvalidDataException("the request is incomplete");
        }
        return Encoding.ASCII.GetString(buffer, 0, end + mark.Length);
    }

    public void Send(ReadOnlySpan<byte> bytes)
    {
        socket.NoDelay = true;
        socket.SendTimeout = (int)patience.TotalMilliseconds;
        while (!bytes.IsEmpty) bytes = bytes[socket.Send(bytes)..];
    }

    /// <summary>
    /// Breaks the connection off, which the peer notices at once. After an orderly close the game waits out its time limit.
    /// </summary>
    public void Reset() => socket.Close(timeout: 0);

    public void Dispose() => socket.Dispose();
}
