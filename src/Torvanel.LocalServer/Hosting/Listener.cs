/*
 * Accepts TCP connections on the loopback address and runs the caller's serve action for each one
 * on a background thread. The constructor binds the socket, so Port is known before Start launches
 * the accept loop. Accept passes each connection to Welcome, which enters it in peers and starts
 * Converse, and Converse removes and disposes it when serve ends or throws. Dispose closes the
 * listening socket and the registered peers.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Torvanel.LocalServer;

/// <summary>A loopback port. Each connection has a thread of its own, so a slow peer holds up nobody else.</summary>
internal sealed class Listener : IDisposable
{
    public const string Address = "127.0.0.1";
    private const int MaxConnections = 256;

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly ConcurrentDictionary<Peer, bool> peers = [];
    private readonly Action<Peer> serve;
    private readonly ServerOptions options;
    private volatile bool stopped;

    /// <param name="port">0 for any free port.</param>
    public Listener(int port, Action<Peer> serve, ServerOptions options)
    {
        this.serve = serve;
        this.options = options;
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Parse(Address), port));
            socket.Listen();
        }
        catch
        {
            // When a constructor throws, the caller has no instance to dispose, so the socket must
            // be released here.
            socket.Dispose();
            throw;
        }
        Port = ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    public int Port { get; }

    public void Start() => RunInBackground(Accept);

    public void Dispose()
    {
        // Set before anything is closed, so that Accept and Converse take the errors that closing
        // causes for a shutdown and do not log them.
        stopped = true;
        socket.Dispose();
        foreach (var peer in peers.Keys) peer.Dispose();
    }

    private void RunInBackground(ThreadStart work) => new Thread(work) { IsBackground = true, Name = $"Local server {Port}" }.Start();

    private void Accept()
    {
        while (!stopped)
        {
            try
            {
                Welcome(new Peer(socket.Accept(), options.Patience));
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                if (stopped) return;
                options.Log($"Port {Port} could not accept a connection: {error.Message}");
                // Without the pause, a lasting failure would spin this loop and flood the log.
                Thread.Sleep(50);
            }
        }
    }

    private void Welcome(Peer peer)
    {
        // Making room, rather than turning the newcomer away, keeps idle connections from locking players out.
        if (peers.Count >= MaxConnections && peers.Keys.MinBy(other => other.Arrived) is { } oldest && peers.TryRemove(oldest, out _))
        {
            oldest.Dispose();
        }
        // Entered before its thread starts: a short conversation could otherwise remove the peer
        // first and leave a finished one in the table.
        peers[peer] = true;
        RunInBackground(() => Converse(peer));
    }

    private void Converse(Peer peer)
    {
        try
        {
            serve(peer);
        }
        catch (Exception error)
        {
            // These kinds are logged by message alone, anything else with its stack trace.
            var expected = error is InvalidDataException or SocketException or ObjectDisposedException;
            if (!stopped) options.Log($"Connection closed: {(expected ? error.Message : error)}");
        }
        finally
        {
            peers.TryRemove(peer, out _);
            peer.Dispose();
        }
    }
}
