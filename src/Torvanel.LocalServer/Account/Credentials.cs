using System.Security.Cryptography;
using System.Text;

namespace Torvanel.LocalServer;

/// <summary>
/// How a player proves an account, all as hashes. The "password" of every request is a secret that the server made up for
/// one device; the password that the player chooses only ever recovers the account. The id is the account's.
/// </summary>
internal sealed class Credentials : Row
{
    private const int MaxDevices = 8;
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public List<SaltedHash> DeviceSecrets { get; set; } = [];
    public SaltedHash? Password { get; set; }

    /// <summary>Only the latest sign-in holds a valid login code.</summary>
    [Indexed] public string LoginCodeDigest { get; set; } = "";

    /// <summary>The device that made the account, until the account is first used.</summary>
    public SaltedHash? Registrant { get; set; }

    /// <summary>The caller's account when the request carries a login code, null when it carries none.</summary>
    public static Account? Authenticate(World world, RequestPayload request)
    {
        if (!request.Kind.Carries(RequestField.LoginCode)) return null;

        var digest = Digest(request.LoginCode);
        var credentials = request.Kind.Carries(RequestField.UserId)
            ? world.Find<Credentials>(request.UserId) ?? throw new Refusal(ReplyStatus.UnknownUser)
            : world.Find<Credentials>(other => other.LoginCodeDigest == digest) ?? throw new Refusal(ReplyStatus.OtherDevice);
        if (request.Kind.Carries(RequestField.Password) && !credentials.Knows(request.Password))
        {
            throw new Refusal(ReplyStatus.WrongPassword);
        }
        if (credentials.LoginCodeDigest != digest) throw new Refusal(ReplyStatus.OtherDevice);

        credentials.Registrant = null;
        return world.Get<Account>(credentials.Id);
    }

    public static string RandomText(int length) => RandomNumberGenerator.GetString(Alphabet, length);

    public bool Knows(string deviceSecret) => DeviceSecrets.Any(hash => hash.Matches(deviceSecret));

    /// <summary>A new secret for one more device. The devices that already have one can still sign in.</summary>
    public string AddDevice()
    {
        var secret = RandomText(20);
        DeviceSecrets = [.. DeviceSecrets.TakeLast(MaxDevices - 1), SaltedHash.Of(secret, SaltedHash.Quick)];
        return secret;
    }

    public string NewLoginCode()
    {
        var code = RandomText(20);
        LoginCodeDigest = Digest(code);
        return code;
    }

    public void SetPassword(string password) =>
        Password = SaltedHash.Of(password, World.Server.Options.Disposable ? SaltedHash.Quick : SaltedHash.Slow);

    private static string Digest(string loginCode) => Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(loginCode)));
}

/// <summary>PBKDF2 with SHA-256.</summary>
internal sealed record SaltedHash(byte[] Salt, int Rounds, byte[] Hash)
{
    /// <summary>Enough for a long random secret.</summary>
    public const int Quick = 1;

    /// <summary>For what a person made up.</summary>
    public const int Slow = 600_000;

    public static SaltedHash Of(string secret, int rounds)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return new SaltedHash(salt, rounds, Derive(secret, salt, rounds));
    }

    public bool Matches(string secret) => CryptographicOperations.FixedTimeEquals(Hash, Derive(secret, Salt, Rounds));

    private static byte[] Derive(string secret, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(secret, salt, rounds, HashAlgorithmName.SHA256, 32);
}
