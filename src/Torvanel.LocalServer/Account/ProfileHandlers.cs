namespace Torvanel.LocalServer;

/// <summary>Password, racing colours and the social-network link.</summary>
internal static class ProfileHandlers
{
    /// <summary>The tutorial step at which a new player chooses colours.</summary>
    private const int ChoosingFirstSilks = 101;

    private const int MaxSocialIdLength = 64;

    private enum PasswordRefusal { WrongOldPassword = 1, BadNewPassword = 2 }

    private enum LinkRefusal { AlreadyLinked = 1, UsedByAnother = 2 }

    [Handles("U03")]
    private static Reply UserChangePassword(Call call)
    {
        var (credentials, old, chosen) = (call.World.Get<Credentials>(call.Account.Id), call.Text(), call.Text());
        if (credentials.Password?.Matches(old) == false) throw new Refusal(PasswordRefusal.WrongOldPassword);
        if (!NameRules.IsValidPassword(chosen)) throw new Refusal(PasswordRefusal.BadNewPassword);
        credentials.SetPassword(chosen);
        return [];
    }

    [Handles("U05")]
    private static Reply UserChangeShirt(Call call)
    {
        SilksPart NextPart()
        {
            call.Skip();
            return new SilksPart(call.Int(), call.Int(), call.Int(), call.Int());
        }

        var account = call.Account;
        var silks = new Silks(Cap: NextPart(), Body: NextPart(), Sleeves: NextPart());
        if (!silks.IsValid) throw Refusal.Invalid();

        // Only the first silks are free, but a tutorial taken up again before the first horses came replays its free choice.
        var replaysTutorial = account.IsInTutorial && account.Horses(HorsePlace.Ranch).Count + account.Horses(HorsePlace.Stable).Count == 0;
        var isFree = call.Int() == ChoosingFirstSilks && (!account.HasChosenSilks || replaysTutorial);
        account.Pay(Goods.Diamonds, isFree ? 0 : Prices.ChangeShirtCoin, orRefuse: 1);
        (account.Silks, account.HasChosenSilks) = (silks, true);
        return [account.Diamonds, account.Advance(Mission.ChangeSilks)];
    }

    /// <summary>What a social user id may be: letters, digits, hyphens and underscores, at most 64 of them.</summary>
    public static bool IsSocialId(string id) =>
        id.Length is > 0 and <= MaxSocialIdLength && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    [Handles("U14")]
    private static Reply UserFacebookLogin(Call call)
    {
        var (account, socialId) = (call.Account, call.Text());
        if (!IsSocialId(socialId)) throw Refusal.Invalid();
        if (account.SocialId != "") throw new Refusal(LinkRefusal.AlreadyLinked, account.SocialId);
        if (call.World.Find<Account>(other => other.SocialId == socialId) is not null) throw new Refusal(LinkRefusal.UsedByAnother);

        account.SocialId = socialId;
        return [account.Advance(Mission.LinkSocialAccount)];
    }

    [Handles("U15")]
    private static Reply UserFacebookLogout(Call call)
    {
        call.Account.SocialId = "";
        return [];
    }
}
