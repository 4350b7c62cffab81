using System.Diagnostics.CodeAnalysis;

namespace Torvanel.LocalServer;

public sealed record ServerOptions
{
    /// <summary>Where the world is saved. With null it lives in memory and ends with the server.</summary>
    public required string? DataFolder { get; init; }

    public required Deployment Deployment { get; init; }

    /// <summary>The server's clock, and the only place where the server reads the machine's time. Tests bring a fake one.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The server's clock")]
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Called from the server's own threads. No line holds a password or a login code.</summary>
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>The seed of a world that does not exist yet; drawn at random when null.</summary>
    public long? Seed { get; init; }

    /// <summary>Listen on the ports that <see cref="Deployment"/> names rather than on any that are free.</summary>
    public bool FixedPorts { get; init; }

    /// <summary>For worlds that nobody will miss: saving does not wait for the disk and passwords are hashed cheaply.</summary>
    public bool Disposable { get; init; }

    /// <summary>The PNG file of a named picture, or null when there is none. Called from the server's own threads.</summary>
    public Func<string, byte[]?> Pictures { get; init; } = _ => null;

    /// <summary>
    /// The PNG file of the profile picture drawn for a social user id, or null for none. Called from the server's own threads.
    /// </summary>
    public Func<string, byte[]?> Portraits { get; init; } = _ => null;

    /// <summary>How long, in real time, a peer may take to send its request or to take its reply.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(10);
}

/// <summary>The server cannot start. The message is meant for the player.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
