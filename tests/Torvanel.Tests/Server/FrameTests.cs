/*
 * Checks the server's handling of connections and requests apart from what each request means:
 * replayed requests, credentials, wild numbers, malformed or stalled traffic, stored secrets,
 * culture, ports and pictures. Most tests share the field's server, new for each test, and start a
 * second one where options must differ. Requests go through a WireClient, except where raw bytes
 * are needed; those go through Connect and BytesAnswered. As some failures give the sender no
 * answer, the server's log often serves as the evidence.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Torvanel.LocalServer;
using Torvanel.Tests.Support;

namespace Torvanel.Tests.Server;

public sealed class FrameTests : IDisposable
{
    private readonly TestServer test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void ARequestWhoseReplyWasLostTakesEffectOnceEvenAcrossARestart()
    {
        var player = test.NewPlayer();
        // The server carries the request out but the reply never arrives, so the client sees C and
        // can only send the same request again.
        test.Server.DropNextReply("U11");
        Assert.Equal("C", player.Send("U11", "").Outcome);
        test.Server.DamageNextReply();
        Assert.Equal("C", player.Resend().Outcome);
        test.Restart();
        // By now the reply has been lost, damaged and carried over a restart. Arriving in pieces,
        // it must still be put together by the client.
        test.Server.SplitNextReply();

        Assert.Equal(5, player.Resend().Accepted().Long(0));
        // The three deliveries counted once: week 1 became 5 and stamina 60 became 58. A new U11
        // then moves the week on to 9.
        Assert.Equal((5, 58), player.Edit(account => (account.Week, account.Stamina)));
        Assert.Equal(9, player.Send("U11", "").Long(0));
    }

    [Theory]
    [InlineData("U04", 1, "")]
    [InlineData("U13", 1, "E1")]
    public void ATransactionNumberThatRecursAfterAnotherRequestIsANewTransaction(string code, int field, string outcome)
    {
        var player = test.NewPlayer();
        // The twin borrows the player's id, secret and login code, so the server sees the same
        // account, while the client object is a separate one.
        var twin = test.Stranger();
        (twin.UserId, twin.Secret, twin.LoginCode) = (player.UserId, player.Secret, player.LoginCode);
        player.Send("U11", "");
        // The request in between may succeed (U04) or be refused (U13); either way it replaces the
        // one the server remembers.
        Assert.Equal(outcome, twin.Send(code, field).Outcome);

        // The player's old request is no longer the last one known, so it is carried out again:
        // the week goes from 5 to 9 instead of 5 being replayed.
        Assert.Equal(9, player.Resend().Long(0));
    }

    [Theory]
    [InlineData("user", "U")]
    [InlineData("computer", "U")]
    [InlineData("secret", "P")]
    [InlineData("code", "D")]
    [InlineData("superseded", "D")]
    public void WrongCredentialsChangeNothing(string wrong, string status)
    {
        var player = test.NewPlayer();
        var id = player.UserId;
        if (wrong == "user") player.UserId++;
        // The computer owners have accounts in the world, yet signing requests with such an id
        // gives the same U as an unknown user.
        if (wrong == "computer") player.UserId = Cast.Ids[0];
        if (wrong == "secret") player.Secret = "";
        if (wrong == "code") player.LoginCode = "";
        // Signing in elsewhere issues a new login code, which leaves the player's own code out of
        // date.
        if (wrong == "superseded") test.Stranger().SignIn(id, player.Secret);

        Assert.Equal(status, player.Send("U11", "").Outcome);
        // Read by the saved id, since two of the cases have changed player.UserId.
        Assert.Equal(1, test.Server.Edit(world => world.Get<Account>(id).Week));
    }

    [Fact]
    public void NoNumberPastWhatItsFieldHoldsMakesAHandlerFail()
    {
        var player = test.DemoPlayer();
        string[] wild = ["1e300", "-9.3e18", "2147483648", "131762457600000000"];

        // Signing in again gives a new login code, which the client here does not take.
        foreach (var code in Features.Handlers.Keys.OrderBy(code => code is "U01" or "U02").ThenBy(code => code, StringComparer.Ordinal))
        {
            var fields = RequestTable.ByCode(code)!.OwnFieldCount;
            // Pairs each field with each wild number and fills the other fields with 1, so a
            // request with two fields is sent 2 * 4 = 8 times.
            foreach (var (field, number) in Enumerable.Range(0, fields).SelectMany(_ => wild, (field, number) => (field, number)))
            {
                player.Send(code, [.. Enumerable.Range(0, fields).Select(other => other == field ? number : "1")]);
            }
        }

        // Outcomes do not matter here, as a refusal is a proper answer. Only logged failures
        // count, reduced to the first word of each line so that a failing test names each culprit
        // once.
        Assert.Empty(test.Log.Where(line => line.Contains(" failed: ", StringComparison.Ordinal))
            .Select(line => line.Split(' ')[0]).Distinct());
    }

    [Fact]
    public void GarbageFloodsAndStalledSendersDoNotStopOthersBeingAnswered()
    {
        var player = test.NewPlayer();
        var noise = new byte[10_000_000];
        new Random(1).NextBytes(noise);
        // Short noise, endless noise, one endless run of a letter, a badly formed but finished
        // request, a lone end mark and nothing at all. The fixed seed makes the noise the same in
        // each run.
        byte[][] attacks =
            [noise[..200], noise, [.. Enumerable.Repeat((byte)'x', noise.Length)], "U11\u001fM junk\u0004"u8.ToArray(), [4], []];
        int[] ports = [test.Server.Deployment.FirstPort, new Uri(test.Server.Deployment.WebHost).Port];
        // These 300 connections send nothing and stay open through the whole loop, so each genuine
        // request below has to be answered beside them.
        var stalled = Enumerable.Range(0, 300).Select(_ => Connect(ports[0])).ToList();

        foreach (var (port, attack) in ports.SelectMany(_ => attacks, (port, attack) => (port, attack)))
        {
            Assert.Equal(0, BytesAnswered(port, attack, thenHangUp: true));
            player.Send("H01", 0, 4000).Accepted();
        }
        stalled.ForEach(socket => socket.Dispose());
        Assert.Contains("Connection closed: the request is too long", test.Log);
        Assert.Contains("Connection closed: not a request", test.Log);
    }

    [Fact]
    public void ASenderThatStallsIsCutOff()
    {
        using var impatient = new TestServer(adjust: options => options with { Patience = TimeSpan.FromMilliseconds(50) });

        // The request has no end mark and the sender does not hang up, so it is the server that
        // has to give up, after 50 milliseconds.
        Assert.Equal(0, BytesAnswered(impatient.Server.Deployment.FirstPort, "U11"u8.ToArray(), thenHangUp: false));
        Assert.Contains("Connection closed: the sender stalled", impatient.Log);
    }

    [Fact]
    public void NeitherTheLogNorTheSavedWorldHoldsASecret()
    {
        var player = test.NewPlayer();
        player.Send("U03", "", "Gallop2026").Accepted();
        Assert.Equal("E1", player.Send("U03", "Mistake123", "Canter2026").Outcome);
        var recovered = test.Stranger().Send("U02", player.UserId, "Gallop2026", "").Accepted()[0];
        // Stopped before the folder is read, so that the files are in their final state.
        test.Server.Dispose();

        // Latin1 maps each byte to one character, so binary files can be searched for plain text
        // without decoding errors.
        var kept = string.Concat(test.Log)
            + string.Concat(Directory.GetFiles(test.Folder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        // Finding the player's name proves that the search covers real data; on an empty text the
        // checks for absence would pass by themselves.
        Assert.Contains("Newcomer", kept, StringComparison.Ordinal);
        Assert.All([player.Secret, player.LoginCode, recovered, "Gallop2026", "Mistake123"],
            secret => Assert.DoesNotContain(secret, kept, StringComparison.Ordinal));
    }

    [Fact]
    public void RepliesAreTheSameUnderACultureThatWritesNumbersDifferently()
    {
        // The invariant culture is read-only, so a clone is changed: decimal comma, U+2212 as the
        // minus sign and dots in dates.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (odd.NumberFormat.NumberDecimalSeparator, odd.NumberFormat.NegativeSign, odd.DateTimeFormat.DateSeparator) = (",", "\u2212", ".");

        string[] Session()
        {
            // The server's threads take their culture from the code that starts them.
            using var own = new TestServer();
            var player = own.DemoPlayer();
            string[] fields =
            [
                .. player.Login.Fields.Skip(16), .. player.Send("H01", 0, 4000).Fields, .. player.Send("U09").Fields.Take(100),
            ];
            // Picture addresses name each server's own port.
            return [.. fields.Select(field => Regex.Replace(field, @"127\.0\.0\.1:\d+", "127.0.0.1"))];
        }

        // The first run uses the culture of the test run itself and sets the standard for the
        // second.
        var expected = Session();
        Assert.Equal(expected, Cultures.Under(odd, Session));
    }

    [Fact]
    public void APortThatIsTakenIsNamed()
    {
        var options = new ServerOptions { DataFolder = null, Deployment = test.Server.Deployment, FixedPorts = true };

        // The shared server is already listening on these ports, and with FixedPorts the new one
        // has to fail rather than move to others.
        var problem = Assert.Throws<ServerStartException>(() => GameServer.Start(options));
        Assert.Contains($"Port {test.Server.Deployment.FirstPort}", problem.Message, StringComparison.Ordinal);
    }

    [Fact]
    public async Task BannersAreServedInEachLanguageAndNothingElseIs()
    {
        // Each picture's content is its own name in ASCII, so the body of a response shows which
        // picture was served.
        using var painted = new TestServer(adjust: options => options with { Pictures = Encoding.ASCII.GetBytes });
        // Without a proxy the requests go straight to the loopback address, whatever the machine
        // is set up to use.
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false });
        var events = painted.Stranger().Send("U09").From(2);
        // Two lists come before the banners, each a count followed by records of 20 and of 2
        // fields, and both have to be skipped to reach the banner count.
        events.Skip(20 * events.Int());
        events.Skip(2 * events.Int());
        var (count, folder, first) = (events.Int(), events.Text(), events.Text());

        // A banner takes three fields and the first one's name has just been read, so 4 banners
        // would leave 3 * 4 - 1 = 11.
        Assert.Equal(3 * count - 1, events.Remaining);
        Assert.Equal(first + "_Sim", await http.GetStringAsync($"{folder}{first}_Sim.png"));
        // The encoded slash tries to climb out of the banner folder to the saved world, and is
        // answered as not found.
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync($"{folder}..%2Fworld.db")).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync($"{folder}app_icon.png")).StatusCode);
        Assert.Equal(HttpStatusCode.MethodNotAllowed, (await http.DeleteAsync(folder)).StatusCode);
    }

    [Fact]
    public async Task EachSocialIdGetsItsOwnPortraitAndAnythingElseThePlainPicture()
    {
        using var painted = new TestServer(adjust: options => options with
        {
            Pictures = Encoding.ASCII.GetBytes,
            Portraits = id => Encoding.ASCII.GetBytes("portrait of " + id),
        });
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false });
        async Task<string> Portrait(string id) =>
            await http.GetStringAsync(painted.Server.Deployment.WebAddress($"/{id}/picture"));

        // The cast's ids, as the race card and the records give them, each name a portrait of its own.
        var cast = Cast.Ids.Take(2).Select(Cast.SocialIdOf).ToList();
        Assert.Equal(["portrait of " + cast[0], "portrait of " + cast[1]], [await Portrait(cast[0]), await Portrait(cast[1])]);
        // A space in the id, or a length of 65, keeps it from counting as a social id, so the
        // plain picture is served instead of a portrait.
        Assert.Equal("FB_Photo", await Portrait("a%20b"));
        Assert.Equal("FB_Photo", await Portrait(new string('7', 65)));
        Assert.Equal(HttpStatusCode.NotFound,
            (await http.GetAsync(painted.Server.Deployment.WebAddress($"/{cast[0]}"))).StatusCode);
    }

    private static Socket Connect(int port)
    {
        // The time limit turns a server that neither answers nor closes into a SocketException
        // after 30 seconds, instead of a test that hangs.
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 30_000 };
        socket.Connect(IPAddress.Loopback, port);
        return socket;
    }

    private static int BytesAnswered(int port, byte[] request, bool thenHangUp)
    {
        using var socket = Connect(port);
        try
        {
            socket.Send(request);
            // Closes only the sending side: the server sees the end of the input, while an answer
            // could still be received.
            if (thenHangUp) socket.Shutdown(SocketShutdown.Send);
            // Receive gives 0 once the server has closed the connection. A reset or a timeout
            // throws and also counts as 0, so the result means that no bytes came back, not why.
            return socket.Receive(new byte[100]);
        }
        catch (SocketException)
        {
            return 0;
        }
    }
}
