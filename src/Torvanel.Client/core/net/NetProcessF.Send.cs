namespace Torvanel.Client;

// What every builder shares: the endpoints, the shared fields, the log line and the envelope.
public static partial class NetProcessF
{
    private const float ReplySeconds = 30;

    // Filled by the server-info and login replies.
    public static string gServerIP = "", gRecordIP = "", gMSGIP = "";
    public static int gServerCurPort, gPaymentCurPort, gGroupCurPort, gOtherCurPort, gRaceCurPort;
    public static int gBuyHorseCurPort, gTrainingCurPort, gRanchCurPort, gRecordCurPort, gMSGCurPort;
    public static int gServerStatus;

    /// <summary>A test server that takes the place of the game and record servers.</summary>
    public static string gTestingIP = "";

    /// <summary>Marks one of a builder's fields as a password or receipt that must stay out of the log.</summary>
    public static object Secret(string value) => new SecretField(value);

    /// <summary>
    /// Sends the pending request with these as its own fields; the table places them among the shared ones. A sequence counts as its
    /// elements, and a text that is not plain ASCII goes in hex form.
    /// </summary>
    public static void Send(params ReadOnlySpan<object?> ownFields)
    {
        var kind = RequestTable.ByCode(gConnectType) ?? throw new InvalidOperationException($"There is no request {gConnectType}.");
        var own = ownFields.ToArray().SelectMany(Flatten).ToList();
        var payload = new RequestPayload(kind, [.. own.Select(FieldText)])
        {
            Version = PubF.gVersion,
            Language = PubF.gLang,
            DeviceType = PubF.gDeviceType,
            UserId = PubF.gUserID,
            Password = PubF.gPWD,
            LoginCode = PubF.gLoginCode,
            Transaction = gTranNo,
            CheckKey = gConnectCheckKey,
            ConnectTime = gConnectTime,
        };
        if (kind.Carries(RequestField.Transaction)) lastTransaction = gTranNo;
        var plain = payload.Format(PubF.RndShortStrNo);

        // The builders of the two social-network requests log the user ID they send in place of the request.
        if (kind.Code is not ("U02" or "U14")) LogRequest(kind, plain, own);

        var message = new Envelope(kind.WireCode, PubF.EncodeStr(plain)).Frame();
        var (address, port) = AddressOf(kind.Endpoint);
        NetF.NetConnect(address, port, message, ReplySeconds);
    }

    private static IEnumerable<object?> Flatten(object? field) =>
        field is System.Collections.IEnumerable sequence and not string ? sequence.Cast<object?>().SelectMany(Flatten) : [field];

    private static string FieldText(object? field)
    {
        var text = field is SecretField secret ? secret.Value : PubF.CStr(field);
        var alreadyHex = text.EndsWith(PubF.gUTF8, StringComparison.Ordinal) && !text.Contains(PubF.gSep, StringComparison.Ordinal);
        return alreadyHex ? text : HexText.EncodeField(text);
    }

    private static void LogRequest(RequestKind kind, string plain, List<object?> own)
    {
        // The requests that change or recover a password carry it among their own fields, which are therefore never shown.
        var hideOwn = kind.Code is "U02" or "U03";
        var fields = new FieldReader(plain);
        var shown = new FieldWriter().Add(fields.Text());
        var ownIndex = 0;
        foreach (var place in kind.Layout)
        {
            var text = fields.Text();
            var secret = place == RequestField.Own
                ? own[ownIndex++] is SecretField || hideOwn
                : place is RequestField.Password or RequestField.LoginCode;
            if (!secret) shown.Add(text);
        }
        Log.Debug("lSendData=" + shown.Add(gConnectCheckKey, gConnectTime));
    }

    private static (string Address, int Port) AddressOf(Endpoint endpoint) => endpoint switch
    {
        Endpoint.User => (gServerIP, gServerCurPort),
        Endpoint.Payment => (gServerIP, gPaymentCurPort),
        Endpoint.Group => (gServerIP, gGroupCurPort),
        Endpoint.Other => (gServerIP, gOtherCurPort),
        Endpoint.Race => (gServerIP, gRaceCurPort),
        Endpoint.BuyHorse => (gServerIP, gBuyHorseCurPort),
        Endpoint.Training => (gServerIP, gTrainingCurPort),
        Endpoint.Ranch => (gServerIP, gRanchCurPort),
        Endpoint.Record => (gRecordIP, gRecordCurPort),
        Endpoint.Message => (gMSGIP, gMSGCurPort),
        _ => (SystemHost(), LangF.gDefaultStartPort + PubF.RndOver(LangF.gDefaultEndPort - LangF.gDefaultStartPort + 1) - 1),
    };

    // A fallback empties the second host, which sends both server choices to the first.
    private static string SystemHost() =>
        LoginScrF.gSelectServer == 2 && LangF.gSysIPAddress2 != "" ? LangF.gSysIPAddress2 : LangF.gSysIPAddress;

    private sealed class SecretField(string value)
    {
        public string Value => value;
    }
}
