using System.Net;

namespace Torvanel.LocalServer;

/// <summary>The short pages that the game opens in the browser: guides, rules, privacy, events and the community page.</summary>
internal static class GamePages
{
    private static readonly (string Title, string[] Paragraphs) Guides = ("Owner's guide",
    [
        "Train your horses in the stable, feed them and keep them fit: every training costs stamina, which comes back with time.",
        "Enter them in the races of the month. A hired jockey or your own rides them; bets on the race card pay the card's odds.",
        "Breed your best mares and stallions on the breeding farm, and draw new horses at the auction.",
    ]);

    private static readonly (string Title, string[] Paragraphs) JockeyGuide = ("Your own jockey",
    [
        "Your own jockey gains experience on the riding track and in races, and learns running methods that suit your horses.",
        "A jockey can learn another method for diamonds; the price depends on how often the method was changed before.",
    ]);

    private static readonly (string Title, string[] Paragraphs) Rules = ("Records and rankings",
    [
        "A win, a place and a rating count for the horse and for its owner. The rankings are made from the records of the season.",
        "A horse's rating rises with wins and falls with poor runs, never below 40.",
    ]);

    private static readonly (string Title, string[] Paragraphs) Privacy = ("Privacy",
    [
        "Your account and your horses are kept on the server that you play on, and your settings in the game's data folder on this computer.",
        "Nothing is sent to advertisers or other services, and nothing is bought for money.",
    ]);

    private static readonly (string Title, string[] Paragraphs) Events = ("Events",
    [
        "Events of the season are announced in the stable's news. Races of the programme and the auction's events run by the calendar.",
        "Gifts that an event gives arrive in your gift box.",
    ]);

    private static readonly (string Title, string[] Paragraphs) Community = ("Community",
    [
        "Meet other owners in the chat rooms, join a syndicate and invite friends by their owner ID, all from inside the game.",
    ]);

    [Serves("/guides/", "/tc/guides/", "/sc/guides/", "/en/guides/")]
    private static WebPage GuidePage(WebCall call) => Page(call.Rest.StartsWith("jockey", StringComparison.Ordinal) ? JockeyGuide : Guides);

    [Serves("/en/rules/", "/tc/rules/", "/sc/rules/")]
    private static WebPage RulesPage(WebCall call) => Page(Rules);

    [Serves("/en/privacy-policy", "/tc/privacy-policy", "/sc/privacy-policy")]
    private static WebPage PrivacyPage(WebCall call) => Page(Privacy);

    [Serves("/event/", "/announcement/", "/asia/event/", "/global/events/")]
    private static WebPage EventPage(WebCall call) => Page(Events);

    [Serves("/en/community", "/tc/community", "/sc/community")]
    private static WebPage CommunityPage(WebCall call) => Page(Community);

    private static WebPage Page((string Title, string[] Paragraphs) page) => WebPage.Html(
        $"<!DOCTYPE html><html><head><meta charset=\"utf-8\"><title>Torvanel: {WebUtility.HtmlEncode(page.Title)}</title></head>"
        + $"<body style=\"font-family:sans-serif;max-width:40em;margin:2em auto\"><h1>{WebUtility.HtmlEncode(page.Title)}</h1>"
        + string.Concat(page.Paragraphs.Select(text => $"<p>{WebUtility.HtmlEncode(text)}</p>")) + "</body></html>");
}
