namespace Torvanel.Rules;

public static class Limits
{
    public const int SyndicateMembers = 10;

    /// <summary>Friends and pending friend requests together.</summary>
    public const int Friends = 50;

    /// <summary>The page size that the client asks for in paged lists.</summary>
    public const int PageSize = 4000;

    public const int FirstSpecialCoat = 14;
    public const int LastSpecialCoat = 25;

    /// <summary>The most messages that one reply of the syndicate board may carry.</summary>
    public const int BoardMessages = 100;

    /// <summary>The most horses that one auction draw brings.</summary>
    public const int BoughtHorses = 10;

    public const int Banners = 49;
}
