/*
 * Tests the friend list's sort keys and orders, the mail list's order and the measured widths of
 * chat text. The two list tests run inside Journey.Play, because they write to the static columns
 * of FriendF and MailF. Each clears its list, appends rows, fills their columns and only then
 * sorts. The result of a sort is a list of row numbers whose entry 0 stays 0, so rows count from
 * 1.
 */
namespace Torvanel.Tests.Social;

public class SocialRulesTests
{
    /// <summary>
    /// Each value fills exactly the given number of digits: short ones gain zeros on the left, long
    /// ones lose their leading digits. With 5 digits, 1234567 becomes 34567 and 2 becomes 00002.
    /// </summary>
    [Theory]
    [InlineData(5, new long[] { 7 }, "00007")]
    [InlineData(5, new long[] { 1234567, 2 }, "3456700002")]
    [InlineData(8, new long[] { 3, 0 }, "0000000300000000")]
    public void SortKeysAreFixedWidthFieldsCutToTheirLastDigits(int digits, long[] values, string key) =>
        Assert.Equal(key, FriendF.Key(digits, values));

    [Fact]
    public void TheFriendListKeepsReplyOrderAmongEqualsAndIgnoresUnknownCodes() => Journey.Play(_ =>
    {
        // Clearing leaves one blank row, row 1, so the friends appended below become rows 2, 3 and
        // 4.
        FriendF.ClearFriendList();
        Assert.Equal([0L, 0], FriendF.gFriend_SortNo);
        FriendF.SortFriendList(1);
        Assert.Equal([0L, 1], FriendF.gFriend_SortNo);
        foreach (var (id, g1) in new[] { (11L, 2L), (12L, 5L), (13L, 2L) })
        {
            var row = FriendF.Friends.Append();
            (FriendF.gFriend_UserID[row], FriendF.gFriend_G1[row]) = (id, g1);
            FriendF.MakeSortKeys(row);
        }
        // Code 4 puts the larger G1 first: row 3 with 5, then rows 2 and 4, tied on 2 in reply
        // order, then the blank row 1.
        FriendF.SortFriendList(4);
        Assert.Equal([0L, 3, 2, 4, 1], FriendF.gFriend_SortNo);
        // Code 3 puts the smaller G1 first. The tied rows still read 2, 4, so this is not simply
        // the previous order reversed.
        FriendF.SortFriendList(3);
        Assert.Equal([0L, 1, 2, 4, 3], FriendF.gFriend_SortNo);
        FriendF.SortFriendList(13);
        Assert.Equal([0L, 1, 2, 4, 3], FriendF.gFriend_SortNo);

        // A removed row takes its place in the order with it; sorting again names the rows that are left.
        FriendF.DeleteFriendList(3);
        // Entry 0 and three rows are left. Friend 13 moves up from row 4 to row 3, which is why
        // the next sort gives 2, 3, 1.
        Assert.Equal(4, FriendF.gFriend_SortNo.Count);
        FriendF.SortFriendList(4);
        Assert.Equal([0L, 2, 3, 1], FriendF.gFriend_SortNo);
        FriendF.ClearFriendRequestList();
        Assert.Equal(0, FriendF.Invitations.Count);
    });

    /// <summary>
    /// A short text is widened to 255, or to 285 with allTitles, and a long one is held at 600;
    /// only the row of W's falls between the bounds.
    /// </summary>
    [Theory]
    [InlineData("Hi", false, 255)]
    [InlineData("Hi", true, 285)]
    [InlineData("WWWWWWWWWWWWWWWWWWWW", false, 400)]
    [InlineData("賽馬賽馬賽馬賽馬賽馬賽馬賽馬賽馬賽馬賽馬賽馬賽馬賽馬賽馬賽馬賽馬賽馬賽馬賽馬賽馬賽馬賽馬賽馬賽馬賽馬", false, 600)]
    public void ABubbleIsAsWideAsItsCharactersWithinItsBounds(string text, bool allTitles, int width) =>
        Assert.Equal(width, ChatF.TextWidth(text, allTitles));

    /// <summary>
    /// An accented letter counts as wide as a Chinese character: é takes 22 where m takes 17.
    /// </summary>
    [Theory]
    [InlineData("i", 7)]
    [InlineData("m", 17)]
    [InlineData("K", 16)]
    [InlineData("5", 13)]
    [InlineData("*", 11)]
    [InlineData("馬", 22)]
    [InlineData("é", 22)]
    public void EachCharacterHasItsWidth(string character, int width) => Assert.Equal(width, ChatF.CharWidth(character));

    [Fact]
    public void MailsAreListedNewestFirstAndEqualTimesKeepTheirArrival() => Journey.Play(_ =>
    {
        MailF.ClearMailSystem();
        foreach (var (number, date) in new[] { (1L, "2026/06/01 10:00:00"), (2L, "2026/06/03 10:00:00"), (3L, "2026/06/01 10:00:00") })
        {
            var row = MailF.Mails.Append();
            (MailF.gMASID[row], MailF.gMASDateTime[row]) = (number, date);
        }
        // Unlike the friend list, clearing leaves no blank row here, so row numbers and mail
        // numbers agree. Mail 2 is newest; 1 and 3 share a time and stay in that order.
        MailF.SortMailSystem();
        Assert.Equal([0L, 2, 1, 3], MailF.gMASSortNo);
    });
}
