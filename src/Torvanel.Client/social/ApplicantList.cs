namespace Torvanel.Client;

/// <summary>
/// A list of owners who ask to be let in, as friends or as members of a syndicate: rank, name, picture, wins by grade, and the
/// accept and reject buttons of each row.
/// </summary>
internal static class ApplicantList
{
    private const int AcceptLeft = 812, RejectLeft = 912, ButtonDrop = 4, ButtonWidth = 78, ButtonHeight = 53;

    /// <summary>
    /// Draws the heading row with the first <paramref name="grades"/> grades, international first, each column as wide as given.
    /// </summary>
    public static void Draw_Heading(string title, int grades, int gradeWidth, float left)
    {
        PubF.DrawHeader(title, true, PubF.gDefaultColor, 0, 0);
        PubF.ClearHeaderArr();
        PubF.SetHeaderArr("", 80);
        PubF.SetHeaderArr(PubF.TexPT_User_icon, 300);
        PubF.SetHeaderArr("", 60);
        Picture?[] icons = [PubF.TexPT_icon_GIint, PubF.TexPT_icon_GI, PubF.TexPT_icon_GII, PubF.TexPT_icon_GIII];
        foreach (var icon in icons[..grades]) PubF.SetHeaderArr(icon, gradeWidth, 50, 34);
        PubF.SetHeaderArr(TxtF.Friend_ConfirmInvite, 100);
        PubF.SetHeaderArr(TxtF.Friend_RejectInvite, 100);
        PubF.Draw_New_Bar_Heading((int)BarStyle.Green, left, 130);
    }

    /// <summary>
    /// Draws one row inside the list's scroll view, its buttons pressed as their flags say, and gives their touch areas; the
    /// international wins stand out in yellow, and a count of 0 stays blank.
    /// </summary>
    public static (Rect Accept, Rect Reject) Draw_Row(int row, float top, long userId, string name, string socialId,
        ReadOnlySpan<long> wins, bool acceptPressed, bool rejectPressed)
    {
        PubF.SetDetailArr(0, row, CellKind.NumberUnlessZero);
        PubF.SetDetailArr(1, name, align: Align.Left);
        PubF.SetDetailArr(2, FacebookF.getFacebookPic(socialId), 58, 58);
        for (var grade = 0; grade < wins.Length; grade++)
            PubF.SetDetailArr(3 + grade, wins[grade], CellKind.NumberUnlessZero, grade == 0 ? Color.Yellow : null);
        PubF.SetDetailArr(3 + wins.Length, "", CellKind.None);
        PubF.SetDetailArr(4 + wins.Length, "", CellKind.None);
        PubF.Draw_New_Bar_Detail((int)BarStyle.Green, row, userId == PubF.gUserID, 0, top);
        // The pictures sit a little below the row's top; their touch areas reach up to it.
        return (RowButtons.Draw(PubF.TexPT_btn_yes, AcceptLeft, top + ButtonDrop, acceptPressed,
                new Rect(AcceptLeft, top, ButtonWidth, ButtonHeight)),
            RowButtons.Draw(PubF.TexPT_btn_no, RejectLeft, top + ButtonDrop, rejectPressed,
                new Rect(RejectLeft, top, ButtonWidth, ButtonHeight)));
    }
}
