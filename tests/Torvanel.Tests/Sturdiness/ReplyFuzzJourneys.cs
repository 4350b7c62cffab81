using Torvanel.LocalServer;
using Xunit.Abstractions;

namespace Torvanel.Tests.Sturdiness;

/// <summary>
/// Real replies of the local server, to every request the game builds, cut short or with one field spoilt. Each must end in a
/// message or be ignored: no fault escapes a frame, no request hangs, and every screen can still be left.
/// </summary>
public class ReplyFuzzJourneys(ITestOutputHelper output)
{
    private const string MoreSeeds = "TORVANEL_FUZZ_SEEDS";

    private static readonly string[] Spoilers = ["", "-1", "-2147483649", "99999999999999999999", "x7", "1e308", "NaN"];

    /// <summary>A few seeds, among them some that once found faults; more may be given in the environment.</summary>
    public static TheoryData<int> Seeds()
    {
        var seeds = new TheoryData<int> { 1, 2, 6, 8, 11 };
        foreach (var seed in (Environment.GetEnvironmentVariable(MoreSeeds) ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            seeds.Add(int.Parse(seed, System.Globalization.CultureInfo.InvariantCulture));
        }

        return seeds;
    }

    /// <summary>Cuts the reply short at any character, or puts one of the spoilers in the place of one of its fields.</summary>
    internal static string Spoil(string data, Random random)
    {
        var fields = WireText.Split(data);
        if (fields.Count < 2 || random.Next(4) == 0) return data[..random.Next(data.Length)];

        fields[random.Next(1, fields.Count)] = Spoilers[random.Next(Spoilers.Length)];
        return string.Concat(fields.Select(field => field + WireText.Separator));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void ASpoiltReplyEndsInAMessageOrIsIgnored(int seed) => Journey.Play(player =>
    {
        var (faults, current) = (new List<string>(), "");
        player.SignIn();

        // The player would see the data-transfer message, but a handler that throws has not read its reply: it should have refused it.
        NetProcessF.HandlerFailed = fault => faults.Add($"{current} {fault.GetType().Name} {fault.StackTrace?.Split('\n')[0].Trim()}");
        var (random, codes) = (new Random(seed), RequestJourneys.Buildable());
        foreach (var code in codes)
        {
            current = code;
            Sweep.Prepare(player, code);
            var spoilt = false;
            Sweep.Send(player, code, data =>
            {
                if (spoilt) return data;
                spoilt = true;
                return Spoil(data, random);
            });
        }

        output.WriteLine($"seed {seed}: {codes.Count} codes fuzzed, {faults.Count} faults thrown");
        Assert.Equal("", string.Join('\n', faults));
    });

    [Fact]
    public void AReplyCutToNothingIsAFailedExchangeAndNeverASuccess() => Journey.Play(player =>
    {
        player.SignIn();
        (NetProcessF.gConnectType, NetProcessF.gTranRetry) = ("P02", 0);
        Assert.Equal(ReplyOutcome.Resending, NetProcessF.Examine("", Refusals.None, out _));
        NetProcessF.gConnectType = "H01";
        Assert.Equal(ReplyOutcome.Error, NetProcessF.Examine("", Refusals.None, out _));
        Assert.True(NetProcessF.gConnectRetry);
    });

    [Theory]
    [InlineData(SignInRecord.UserId, "")]
    [InlineData(SignInRecord.UserId, "x7")]
    [InlineData(SignInRecord.UserId, "-1")]
    [InlineData(SignInRecord.UserId, "99")]
    [InlineData(SignInRecord.Password, "")]
    public void ALoginReplyThatLostTheAccountIsAFailedExchangeAndTheSavedAccountStays(SignInRecord field, string value)
    {
        using var saved = new SavedGame();
        var notes = saved.Notes;
        saved.Play(player =>
        {
            var account = DemoAccount.Open(player.Server);
            notes["id"] = account.UserId.ToString(System.Globalization.CultureInfo.InvariantCulture);
            DemoDevice.Remember(account, player.Language);
            player.Server.ChangeNextReply("U01", data =>
            {
                var fields = WireText.Split(data);
                // The status goes first.
                fields[RecordLayout<SignInRecord>.Offset(field) + 1] = value;
                return string.Concat(fields.Select(one => one + WireText.Separator));
            });
            player.Tap("LC_start");
            player.Reads("Sys_DataTransferError");
            Assert.Equal(account.UserId, PubF.gUserID);
        });

        saved.Play(player =>
        {
            player.Tap("LC_start");
            player.Until(() => PubF.gHorseInfoConnected, "the login");
            Assert.Equal(notes["id"], PubF.CStr(PubF.gUserID));
        });
    }
}
