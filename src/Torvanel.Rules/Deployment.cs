using System.Text.Json;
using System.Text.Json.Nodes;

namespace Torvanel.Rules;

/// <summary>What differs from one installation of the game to the next: the values of settings.json.</summary>
public sealed record Deployment
{
    private const string Loopback = "127.0.0.1";

    private static readonly JsonSerializerOptions JsonOptions = new(JsonSerializerDefaults.Web);

    /// <summary>The scrambler's keys, which client and servers must share.</summary>
    public IReadOnlyList<string> ScramblerKeys { get; init; } = [];

    /// <summary>Answers the server-info request for the first server choice.</summary>
    public string SystemHost { get; init; } = Loopback;

    /// <summary>Answers the server-info request for the second (international) server choice.</summary>
    public string SecondSystemHost { get; init; } = Loopback;

    /// <summary>Tried by players of the two Chinese languages when the system host does not answer.</summary>
    public string ChineseFallbackAddress { get; init; } = Loopback;

    public string OtherFallbackAddress { get; init; } = Loopback;

    /// <summary>The server-info request goes to a random port from this one to <see cref="LastPort"/>.</summary>
    public int FirstPort { get; init; } = 3000;

    public int LastPort { get; init; } = 3009;

    /// <summary>Scheme, host and port of the guide and privacy pages, without a final slash.</summary>
    public string WebHost { get; init; } = $"http://{Loopback}:3010";

    /// <summary>
    /// Scheme, host and port of the pages whose address carries the player's ID (honour, event and announcement pages), without a
    /// final slash; they are opened over HTTPS.
    /// </summary>
    public string SecureWebHost { get; init; } = $"https://{Loopback}:3010";

    /// <summary>Like the other social pages, a whole address or a path on the web host (see <see cref="WebAddress"/>).</summary>
    public string SocialPageChinese { get; init; } = "";

    public string SocialPageEnglish { get; init; } = "";

    public string SocialPageInternational { get; init; } = "";

    /// <summary>Names the social page in the social network's own app.</summary>
    public string SocialPageNumber { get; init; } = "";

    /// <summary>The store's public key for purchase receipts, in base64.</summary>
    public string StoreKey { get; init; } = "";

    /// <summary>Given to the analytics service when it starts: 20 upper-case letters and digits.</summary>
    public string AnalyticsKey { get; init; } = "";

    /// <summary>Given to the install-attribution service when it starts: 22 letters and digits.</summary>
    public string AttributionKey { get; init; } = "";

    /// <summary>The e-mail address that a blocked player is told to write to.</summary>
    public string SupportAddress { get; init; } = "";

    /// <summary>Reads JSON documents in order; each value of a later one replaces that of the earlier ones.</summary>
    public static Deployment Parse(params IEnumerable<string> documents)
    {
        var merged = new JsonObject();
        foreach (var document in documents)
        {
            var values = JsonNode.Parse(document) as JsonObject ?? throw new JsonException("Settings must be a JSON object.");
            foreach (var (name, value) in values)
            {
                if (value is not null) merged[name] = value.DeepClone();
            }
        }
        return merged.Deserialize<Deployment>(JsonOptions)!;
    }

    public string WebAddress(string addressOrPath) => addressOrPath.StartsWith('/') ? WebHost + addressOrPath : addressOrPath;

    public string SecureWebAddress(string path) => SecureWebHost + path;
}
