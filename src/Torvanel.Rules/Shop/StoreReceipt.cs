using System.Security.Cryptography;
using System.Text;

namespace Torvanel.Rules;

/// <summary>
/// The purchase token that the store issues for an order of a product, and the check that the game server makes of it. Both
/// sides hold the store key of the deployment, so a token that the store did not issue for that order and product fails.
/// </summary>
public static class StoreReceipt
{
    public static string Token(string storeKey, string orderId, string productId)
    {
        var mac = HMACSHA256.HashData(Encoding.UTF8.GetBytes(storeKey), Encoding.UTF8.GetBytes(orderId + "\n" + productId));
        return Convert.ToBase64String(mac).TrimEnd('=').Replace('+', '-').Replace('/', '_');
    }

    public static bool Checks(string storeKey, string orderId, string productId, string token) =>
        orderId.Length > 0 && CryptographicOperations.FixedTimeEquals(
            Encoding.ASCII.GetBytes(Token(storeKey, orderId, productId)), Encoding.ASCII.GetBytes(token));
}
