using System.Security.Cryptography;
using System.Text;

namespace Torvanel.LocalServer;

/// <summary>
/// An account's latest transaction and its reply, so that a client that missed the reply and asks again gets the same one
/// and is not charged twice, whatever else the account asked in between. Only the account's next transaction replaces it.
/// </summary>
internal sealed class LastTransaction : Row
{
    private static readonly TimeSpan ResendWindow = TimeSpan.FromMinutes(10);

    public string Fingerprint { get; set; } = "";
    public string Data { get; set; } = "";
    public DateTime Answered { get; set; }

    public string? ReplyTo(RequestPayload request) =>
        Fingerprint == FingerprintOf(request) && World.Now - Answered <= ResendWindow ? Data : null;

    /// <summary>Keeps the reply of a transaction, a refusal included. A request without a transaction number leaves it be.</summary>
    public void Remember(RequestPayload request, string data)
    {
        if (request.Kind.Carries(RequestField.Transaction)) (Fingerprint, Data, Answered) = (FingerprintOf(request), data, World.Now);
    }

    // The request's own fields may be passwords. Keyed with the login code, which is not stored, the hash gives none away.
    private static string FingerprintOf(RequestPayload request) => Convert.ToBase64String(HMACSHA256.HashData(
        Encoding.UTF8.GetBytes(request.LoginCode),
        Encoding.UTF8.GetBytes(WireText.Join(request.Kind.Code, request.Transaction, request.Own))));
}
