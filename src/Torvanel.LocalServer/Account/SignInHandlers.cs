namespace Torvanel.LocalServer;

/// <summary>Finding the server, making an account, signing in and recovering an account on another device.</summary>
internal static class SignInHandlers
{
    private enum LoginRefusal { BadLength = 1, NameTaken = 3, BadLanguage = 7, BadCharacter = 21 }

    private enum RecoveryRefusal { WrongPassword = 1, UnknownUser = 4, UnknownSocialUser = 6 }

    [Handles("L01")]
    private static Reply ServerInfo(Call call) => [Listener.Address, call.World.Server.Deployment.FirstPort, 0, 0, 0];

    [Handles("U01")]
    private static Reply UserLogin(Call call)
    {
        var (world, secret) = (call.World, call.Request.Password);
        var isNew = call.Request.UserId == 0;
        var credentials = isNew ? Register(call) : world.Find<Credentials>(call.Request.UserId);

        // An unknown id counts as a wrong password too, since only that makes the title screen offer to start afresh.
        if (credentials is null || !(isNew || credentials.Knows(secret))) throw new Refusal(ReplyStatus.WrongPassword);
        if (isNew) secret = credentials.AddDevice();

        var account = world.Get<Account>(credentials.Id);
        LoginReward.Grant(account);
        account.LastSignIn = world.Now;
        account.CountVisit();
        world.Raise(new SigningIn(account));

        // An owner who left the tutorial unfinished is still new to the game, and the client takes the tutorial up again. Out of
        // the tutorial the stable shows a reward that is news at once; in it, when the tutorial ends.
        var record = world.Raise(new LoginRecord(account)).Fields(
            isNew || account.IsInTutorial, secret, credentials.NewLoginCode(), hasPassword: credentials.Password is not null,
            rewardIsNews: account.LoginRewardIsNews);
        if (!account.IsInTutorial) account.LoginRewardIsNews = false;
        return record;
    }

    [Handles("U02")]
    private static Reply UserRecover(Call call)
    {
        var (world, userId, password, socialId) = (call.World, call.Long(), call.Text(), call.Text());
        var named = world.Find<Credentials>(userId);
        var account = named?.Password?.Matches(password) == true ? world.Get<Account>(userId)
            : socialId != "" ? world.Find<Account>(account => account.SocialId == socialId && !account.IsComputer)
            : null;
        if (account is null)
        {
            throw new Refusal(named is not null ? RecoveryRefusal.WrongPassword
                : socialId != "" && userId == 0 ? RecoveryRefusal.UnknownSocialUser
                : RecoveryRefusal.UnknownUser);
        }

        var bets = world.Raise(new RecoveredBets(account)).Records;
        return [world.Get<Credentials>(account.Id).AddDevice(), account.Id, bets.Count, bets];
    }

    private static Credentials Register(Call call)
    {
        var world = call.World;
        var (_, name, assistant, region) = (call.Text(), call.UserText().Trim(), call.Int(), (Region)call.Int());
        var (_, device) = (call.Text(), call.Text());
        if (call.Language != Languages.English && !Languages.IsChinese(call.Language)) throw new Refusal(LoginRefusal.BadLanguage);
        if (!NameRules.IsValidUserName(name, call.Language)) throw new Refusal(LoginRefusal.BadLength);
        if (!Registration.IsShowable(name)) throw new Refusal(LoginRefusal.BadCharacter);
        if (assistant is < 1 or > 6 || !Enum.IsDefined(region)) throw Refusal.Invalid();

        if (Registration.Holder(world, name) is { } holder)
        {
            // The reply to a first attempt may have been lost, and with it the only secret of an account that was never used.
            var unclaimed = world.Get<Credentials>(holder.Id);
            return device != "" && unclaimed.Registrant?.Matches(device) == true ? unclaimed : throw new Refusal(LoginRefusal.NameTaken);
        }
        if (Cast.HasName(name)) throw new Refusal(LoginRefusal.NameTaken);

        var credentials = world.Get<Credentials>(Registration.Create(world, name, assistant, region).Id);
        credentials.Registrant = SaltedHash.Of(device, SaltedHash.Quick);
        return credentials;
    }
}

/// <summary>Raised when an account is recovered, to give the new device the bets that are still open.</summary>
internal sealed record RecoveredBets(Account Account)
{
    /// <summary>Each is the race, its server number, and the win, place, quinella and quinella place texts.</summary>
    public List<Reply> Records { get; } = [];
}
