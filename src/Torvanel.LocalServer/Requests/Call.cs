namespace Torvanel.LocalServer;

/// <summary>A request whose credentials have been checked. Its own fields are read front to back.</summary>
internal sealed class Call(World world, RequestPayload request, Account? signedIn)
{
    private readonly FieldReader own = new(request.Own);

    public World World { get; } = world;

    public RequestPayload Request { get; } = request;

    public string Code => Request.Kind.Code;

    public int Language => Request.Language;

    /// <summary>The caller's account when the request carries a login code, which proves it; otherwise null.</summary>
    public Account? SignedIn { get; } = signedIn;

    /// <summary>The caller's account. A request that carries a user id but no login code is taken at its word.</summary>
    public Account Account => SignedIn
        ?? (World.Find<Account>(Request.UserId) is { IsComputer: false } named ? named : throw new Refusal(ReplyStatus.UnknownUser));

    /// <summary>The next field as it travelled.</summary>
    public string Text() => own.Text();

    /// <summary>The next field as the player typed it.</summary>
    public string UserText() => own.UserText();

    /// <summary>A number of up to nine digits: codes, amounts, distances and places all fit, and adding two cannot overflow.</summary>
    public int Int() => (int)Number(LargestInt);

    /// <summary>A number of up to eighteen digits: ids and race counts all fit, and adding two cannot overflow.</summary>
    public long Long() => (long)Number(LargestLong);

    /// <summary>The next two fields: race count and race number.</summary>
    public RaceId Race() => new(own.Long(), own.Int());

    public void Skip(int count = 1) => own.Skip(count);

    // Past these a number is not what an honest client sends. Turned away here, it cannot wrap around in what is worked out from it.
    private const double LargestInt = 999_999_999, LargestLong = 999_999_999_999_999_999;

    private double Number(double largest) => own.Number() is var number && Math.Abs(number) <= largest ? number : throw Refusal.Invalid();
}
