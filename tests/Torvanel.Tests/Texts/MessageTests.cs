/*
 * Checks how TxtF turns a message key and its fields into text, and how it treats texts sent by
 * the server. Speak loads a language first, and Readable then swaps the control characters for
 * visible ones so that the expected texts can be written plainly. Language and the Assets.Missing
 * handler are static, so the tests run inside Isolated.Run.
 */
using static Torvanel.Rules.Languages;

namespace Torvanel.Tests.Texts;

public class MessageTests
{
    /// <summary>Fields are separated by commas; in the expected text '|' is CR and '^' starts a colour code.</summary>
    [Theory]
    [InlineData(English, "Sys_QuitGame", "ignored", "Quit game?|")]
    [InlineData(None, "Gift_Coin", "30", "^230^1 diamonds added.|")]
    [InlineData(English, "Gift_Food", "Honey,2", "^22^1 ^2Honey^1 added.|")]
    [InlineData(English, "Gift_Coin", "{d}{2}", "^2{d}{2}^1 diamonds added.|")]
    [InlineData(English, "Register_Notice", "Comet", "Comet is racing now!")]
    [InlineData(English, "Shop_PurchaseSuccessHorse", "Comet", "|Bonus horse on purchase: ^2Comet^1|")]
    [InlineData(English, "Friend_AlreadyAdd", "Ann", "An invitation was sent to ^2Ann^1. |Awaiting for his/her confirmation.|")]
    [InlineData(English, "BuyHorseRecord_Result", "8", "Auction event reimbursed [8] diamonds!|")]
    [InlineData(English, "Group_DeleteCupRecord", "", "Reset the Syndicate's ^2Regional Race^1 record?|")]
    [InlineData(English, "Register_Message13", "", "The horse can only enrol in this race once in its lifetime.|")]
    [InlineData(English, "SchMessage_Event_Title_Horse", ",5,Comet,6", "Win and you could get the below horses:|- ^2Comet^1 [6 stars]|")]
    [InlineData(TraditionalChinese, "Record_TopHorse_Title1", "0,30", "恭喜您，馬匹成為本季馬王|馬王獎勵|-鑽石30粒|")]
    [InlineData(TraditionalChinese, "Record_TopHorse_Title1", "-5,abc", "恭喜您，馬匹成為本季馬王|馬王獎勵|")]
    [InlineData(TraditionalChinese, "UserBet_Title", "2", "恭喜您，於投注比賽獲得第2名。|獎品已經存入禮物包內")]
    [InlineData(SimplifiedChinese, "Hospital_UseItem", "灵芝,1", "马匹一生只可以服用1次【灵芝】|")]
    [InlineData(SimplifiedChinese, "BuyHorseEvent_Detail", "5,A,B,,1,甲,1.0,乙,2,,,丙,x",
        "今次抽六星马机率额外提升^25%^1|经典马王登场时间|由^2A^1至^2B^1|有机会出现以下经典马王|"
        + "-^2甲^1 【繁殖马】|-^2乙^1 【种马】|-^2丙^1 【竞赛马】|详情可上Facebook专页|")]
    public void MessagesAreBuiltFromTheirFields(int language, string key, string fields, string expected) => Isolated.Run(() =>
    {
        Speak(language);
        // Split turns "" into one empty field, not none, and ",5,Comet,6" into four fields with
        // the first one empty.
        Assert.Equal(expected, Readable(TxtF.getMsg(key, fields.Split(','))));
    });

    [Theory]
    [InlineData(TraditionalChinese, "BuyHorseRecord_Result", "購馬回贈鑽石【8】粒|馬匹【】|")]
    [InlineData(English, "BuyHorseRecord_Result", "Auction event reimbursed [8] diamonds!|Prize horse [].|")]
    [InlineData(SimplifiedChinese, "SchMessage_Event_Title_Horse", "胜出可获得以下马匹|-^2^1 【6星】|")]
    public void AFieldPassedAsNullCountsAsPresentAndPutsNothingIn(int language, string key, string expected) =>
        Isolated.Run(() =>
        {
            Speak(language);
            // With null the first message has two lines, the second being "Prize horse []."; with
            // "" only the first line is left, hence one part fewer below.
            string?[] fields = key == "BuyHorseRecord_Result" ? ["8", null] : ["", "5", null, "6"];
            Assert.Equal(expected, Readable(TxtF.getMsg(key, fields)));

            // Passed as "", the same field drops its line.
            Assert.Equal(expected.Split('|').Length - 1,
                Readable(TxtF.getMsg(key, [.. fields.Select(field => field ?? "")])).Split('|').Length);
        });

    /// <summary>
    /// A field counts only when a CR closes it: "Gift_Coin|30|" shows the 30, while "Gift_Coin|30"
    /// leaves the amount blank. A text that does not begin with a known key followed by a CR keeps
    /// its wording.
    /// </summary>
    [Theory]
    [InlineData("Gift_Coin|30|", "^230^1 diamonds added.|")]
    [InlineData("Gift_Coin|30", "^2^1 diamonds added.|")]
    [InlineData("Register_Notice|2 E9A6AC\u001d|", "馬 is racing now!")]
    [InlineData("2 E9A6AC\u001d", "馬")]
    [InlineData("Gift_Coin", "Gift_Coin")]
    [InlineData("Good luck|everyone|", "Good luck|everyone|")]
    public void ServerTextsAreLocalisedAndOtherTextsOnlyDecoded(string sent, string expected) => Isolated.Run(() =>
    {
        Speak(English);
        // Ordinary chat such as "Good luck" is no key, and looking it up must not be reported as a
        // missing text.
        Assets.Missing = Assert.Fail;
        Assert.Equal(expected, Readable(TxtF.ChangeSystemMessage(sent.Replace('|', '\r'))));
    });

    [Fact]
    public void AnUnknownKeyIsReportedAndShowsNothing() => Isolated.Run(() =>
    {
        List<string> missing = [];
        Speak(English);
        // Set after Speak, so the list collects only what the two lookups report.
        Assets.Missing = missing.Add;

        Assert.Null(TxtF.Msg_ENG(null));
        // Keys are case-sensitive: Sys_QuitGame exists, this spelling does not. The null key above
        // is not reported, so the list holds one entry.
        Assert.Equal("", TxtF.getMsg("sys_quitgame"));
        Assert.Contains("sys_quitgame", Assert.Single(missing), StringComparison.Ordinal);
    });

    [Theory]
    [InlineData(TraditionalChinese)]
    [InlineData(English)]
    [InlineData(SimplifiedChinese)]
    public void TheOfferOfBreedingPlacesNamesTheRealPrice(int language) => Isolated.Run(() =>
    {
        Speak(language);
        // The price must come from the constant, not from the field "7". The \D on either side
        // stops a price of 50 from being found inside 150 or 500.
        Assert.Matches($@"\D{PubF.gRanchAddBornSpaceCoin}\D", TxtF.getMsg("Breed_FullAddSpace", "7"));
    });

    private static void Speak(int language)
    {
        // Init_Language loads the texts for the number in gLang, so the number has to be set
        // first.
        PubF.gLang = language;
        TxtF.Init_Language();
    }

    private static string Readable(string text) => text.Replace('\r', '|').Replace('\u001f', '^');
}
