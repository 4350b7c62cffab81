namespace Torvanel.Rules;

/// <summary>Every request of the protocol, from requests.tsv.</summary>
public static class RequestTable
{
    public static IReadOnlyList<RequestKind> All { get; } = [.. DataTable.Rows(typeof(RequestTable).Assembly, "requests.tsv").Select(Read)];

    private static readonly Dictionary<string, RequestKind> Codes = All.ToDictionary(kind => kind.Code);
    private static readonly Dictionary<string, RequestKind> WireCodes = All.ToDictionary(kind => kind.WireCode);
    private static readonly Dictionary<string, RequestKind> Names = All.ToDictionary(kind => kind.Name);

    public static RequestKind? ByCode(string code) => Codes.GetValueOrDefault(code);

    public static RequestKind? ByWireCode(string wireCode) => WireCodes.GetValueOrDefault(wireCode);

    public static RequestKind? ByName(string name) => Names.GetValueOrDefault(name);

    private static RequestKind Read(string[] row) => new(
        row[0], row[1], row[2], Enum.Parse<Endpoint>(row[3]),
        [.. row[4].Split(' ').Select(letter => (RequestField)letter[0])], row[5] == "resend", row is not [.., "never sent"]);
}
