namespace Torvanel.Rules;

/// <summary>
/// What the owner has bought of the packages that are sold once, daily, monthly and of the fourth kind, each as the time of its
/// last purchase, and how often each of the three special packages; the sign-in and the purchase result share it.
/// </summary>
public enum PackagesBoughtRecord
{
    [Text] PackageOnce,
    [Text] PackageDay,
    [Text] PackageMonth,
    [Text] Package4,
    BuySpecPackage1,
    BuySpecPackage2,
    BuySpecPackage3,
}
