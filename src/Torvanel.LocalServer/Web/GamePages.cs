/*
 * Serves fixed text pages as small HTML documents in English, Traditional Chinese or Simplified
 * Chinese. The texts are static Page values, and each handler only picks one and passes it to
 * Show. Show asks LanguageOf for the language, takes the title and paragraphs in it, encodes them
 * and builds the document. Nothing is stored between calls.
 */
using System.Net;

namespace Torvanel.LocalServer;

/// <summary>The short pages that the game opens in the browser: guides, rules, privacy, events and the community page.</summary>
internal static class GamePages
{
    /// <summary>
    /// Each LocalName holds its text as English, Traditional Chinese, Simplified Chinese, in that
    /// order; swapping two would show the wrong script without any error.
    /// </summary>
    private sealed record Page(LocalName Title, LocalName[] Paragraphs);

    private static readonly Page Guides = new(new("Owner's guide", "馬主指南", "马主指南"),
    [
        new(
            "Train your horses in the stable, feed them and keep them fit: every training costs stamina, which comes back with time.",
            "在馬房為馬匹操練、餵飼及保持狀態：每次操練都會消耗行動點，行動點會隨時間回復。",
            "在马房为马匹操练丶喂饲及保持状态：每次操练都会消耗行动点，行动点会随时间回复。"),
        new(
            "Enter them in the races of the month. A hired jockey or your own rides them; bets on the race card pay the card's odds.",
            "為馬匹報名參加本月賽事，由聘用的騎師或自家騎師策騎；在排位表上投注，按排位表的賠率派彩。",
            "为马匹报名参加本月赛事，由聘用的骑师或自家骑师策骑；在排位表上投注，按排位表的赔率派彩。"),
        new(
            "Breed your best mares and stallions on the breeding farm, and draw new horses at the auction.",
            "在配種場為最優秀的繁殖馬及種馬配種，亦可在拍賣會抽取新馬。",
            "在配种场为最优秀的繁殖马及种马配种，亦可在拍卖会抽取新马。"),
    ]);

    /// <summary>
    /// Has no address of its own: GuidePage picks it by the rest of the guide address.
    /// </summary>
    private static readonly Page JockeyGuide = new(new("Your own jockey", "自家騎師", "自家骑师"),
    [
        new(
            "Your own jockey gains experience on the riding track and in races, and learns running methods that suit your horses.",
            "自家騎師在策騎場及賽事中累積經驗，並學會適合你馬匹的跑法。",
            "自家骑师在策骑场及赛事中累积经验，并学会适合你马匹的跑法。"),
        new(
            "A jockey can learn another method for diamonds; the price depends on how often the method was changed before.",
            "騎師可用鑽石改學另一種跑法，價錢視乎之前更改跑法的次數。",
            "骑师可用钻石改学另一种跑法，价钱视乎之前更改跑法的次数。"),
    ]);

    /// <summary>
    /// The lowest rating, 40, is written into the text in all three languages, so a change to that
    /// rule has to be made here by hand as well.
    /// </summary>
    private static readonly Page Rules = new(new("Records and rankings", "紀錄及排行榜", "纪录及排行榜"),
    [
        new(
            "A win, a place and a rating count for the horse and for its owner. The rankings are made from the records of the season.",
            "勝出、上名及評分均計入馬匹及馬主的紀錄。排行榜按本季的紀錄排列。",
            "胜出丶上名及评分均计入马匹及马主的纪录。排行榜按本季的纪录排列。"),
        new(
            "A horse's rating rises with wins and falls with poor runs, never below 40.",
            "馬匹的評分會隨勝出而上升，表現欠佳時下降，但不會低於40分。",
            "马匹的评分会随胜出而上升，表现欠佳时下降，但不会低於40分。"),
    ]);

    /// <summary>
    /// The two joined strings in the first paragraph are one English argument; a comma in place of
    /// the plus would shift the Chinese texts by one.
    /// </summary>
    private static readonly Page Privacy = new(new("Privacy", "私隱政策", "私隐政策"),
    [
        new(
            "Your account and your horses are kept on the server that you play on, "
            + "and your settings in the game's data folder on this computer.",
            "你的帳戶及馬匹保存在你所連線的伺服器上，設定則保存在這部電腦的遊戲資料夾內。",
            "你的帐户及马匹保存在你所连线的伺服器上，设定则保存在这部电脑的游戏资料夹内。"),
        new(
            "Nothing is sent to advertisers or other services, and nothing is bought for money.",
            "不會向廣告商或其他服務傳送任何資料，亦不會以金錢購買任何物品。",
            "不会向广告商或其他服务传送任何资料，亦不会以金钱购买任何物品。"),
    ]);

    /// <summary>
    /// This is standing text that doesn't look up which events are running.
    /// </summary>
    private static readonly Page Events = new(new("Events", "活動", "活动"),
    [
        new(
            "Events of the season are announced in the stable's news. Races of the programme and the auction's events run by the calendar.",
            "本季活動會在馬房的消息中公佈。賽程內的賽事及拍賣會活動按日程進行。",
            "本季活动会在马房的消息中公布。赛程内的赛事及拍卖会活动按日程进行。"),
        new("Gifts that an event gives arrive in your gift box.", "活動送出的禮物會放進你的禮物包。", "活动送出的礼物会放进你的礼物包。"),
    ]);

    private static readonly Page Community = new(new("Community", "社群", "社群"),
    [
        new(
            "Meet other owners in the chat rooms, join a syndicate and invite friends by their owner ID, all from inside the game.",
            "在聊天室認識其他馬主、加入組織，或以馬主編號邀請朋友，全部都可在遊戲內進行。",
            "在聊天室认识其他马主丶加入组织，或以马主编号邀请朋友，全部都可在游戏内进行。"),
    ]);

    /// <summary>
    /// A rest that begins with "jockey" in small letters gets the jockey guide. Anything else, an
    /// empty rest included, gets the general guide, so an unknown guide still shows a page.
    /// </summary>
    [Serves("/guides/", "/tc/guides/", "/sc/guides/", "/en/guides/")]
    private static WebPage GuidePage(WebCall call) =>
        Show(call.Rest.StartsWith("jockey", StringComparison.Ordinal) ? JockeyGuide : Guides, call);

    [Serves("/en/rules/", "/tc/rules/", "/sc/rules/")]
    private static WebPage RulesPage(WebCall call) => Show(Rules, call);

    [Serves("/en/privacy-policy", "/tc/privacy-policy", "/sc/privacy-policy")]
    private static WebPage PrivacyPage(WebCall call) => Show(Privacy, call);

    /// <summary>
    /// None of these addresses starts with a language folder, so only "lang" can choose the
    /// language here.
    /// </summary>
    [Serves("/event/", "/announcement/", "/asia/event/", "/global/events/")]
    private static WebPage EventPage(WebCall call) => Show(Events, call);

    [Serves("/en/community", "/tc/community", "/sc/community")]
    private static WebPage CommunityPage(WebCall call) => Show(Community, call);

    /// <summary>The page in the language that its address names: by its first folder, else by its "lang", else English.</summary>
    private static int LanguageOf(WebCall call)
    {
        // "/tc/guides/" gives "tc" and "/guides/" gives "guides". Split returns at least one
        // piece, so the index holds even for an empty path.
        var folder = call.Path.TrimStart('/').Split('/')[0];
        var asked = folder is "tc" or "sc" ? folder : call.Query["lang"];
        // A missing "lang" and an unknown one both end in English. The match is exact, so "TC"
        // does too.
        return asked switch { "tc" => Languages.TraditionalChinese, "sc" => Languages.SimplifiedChinese, _ => Languages.English };
    }

    private static WebPage Show(Page page, WebCall call)
    {
        var language = LanguageOf(call);
        // The title is encoded once because it is used twice below, in the head and in the
        // heading. The code tells the browser which Chinese script the page is in.
        var (title, code) = (WebUtility.HtmlEncode(page.Title.In(language)), language switch
        {
            Languages.TraditionalChinese => "zh-Hant",
            Languages.SimplifiedChinese => "zh-Hans",
            _ => "en",
        });
        // Paragraphs are encoded one by one, before their tags are added, so that a sign such as &
        // in a text shows as itself and the tags still work.
        return WebPage.Html(
            $"<!DOCTYPE html><html lang=\"{code}\"><head><meta charset=\"utf-8\"><title>Torvanel: {title}</title></head>"
            + $"<body style=\"font-family:sans-serif;max-width:40em;margin:2em auto\"><h1>{title}</h1>"
            + string.Concat(page.Paragraphs.Select(text => $"<p>{WebUtility.HtmlEncode(text.In(language))}</p>")) + "</body></html>");
    }
}
