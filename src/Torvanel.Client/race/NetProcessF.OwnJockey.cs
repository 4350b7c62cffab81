/*
 * Sends the requests of the jockey office and applies their replies. Each request has a Result_
 * method, which first lets Accept deal with refusals through a table of reasons and then reads the
 * reply. The reader moves on with each field, so fields must be taken in the order sent, and
 * FillJockeyInfo starts at the position reached. Input comes from static fields of UserJockeyF and
 * results go to PubF.
 */
namespace Torvanel.Client;

// The player's own jockey. Reason 1 of most refusals brings the jockey as the server knows him.
public static partial class NetProcessF
{
    private static readonly Refusals JockeyAddRefusals = new() { { 1, ShowJockey }, { 2, "Jockey_Add" } };

    private static readonly Refusals JockeyUpdateRefusals = new()
    {
        { 1, ShowJockey },
        { [2, 3, 4, 5], reply => UserJockeyF.Explain((UpgradeRefusal)PubF.Val(reply[0])) },
    };

    private static readonly Refusals JockeyPurchaseRefusals = new() { { 1, ShowJockey }, { 2, Refusals.NoCoin } };

    private static readonly Refusals JockeyResetRMRefusals = new()
    {
        { 1, ShowJockey },
        {
            2, reply =>
            {
                // NoCoin must get the reader before the next field is taken, or it would receive
                // one that has already moved on.
                Refusals.NoCoin(reply);
                PubF.gUserJockeyChangeRM = reply.Int();
            }
        },
    };

    private static readonly Refusals JockeyChangeNameRefusals = new() { { 1, Refusals.NoCoin } };

    public static void JockeyInfo() => Send();

    /// <summary>A failure is dropped without a word: the player is still in the stable and can tap again.</summary>
    public static void Result_JockeyInfo(string lData)
    {
        // The status is tested before Accept runs, so that a failure never reaches its handling.
        if (WireText.SplitFirst(lData).Item1 != ReplyStatus.Success || !Accept(lData, out var reply)) return;
        FillJockeyInfo(reply.Position);
        // Id 0 means that the reply brought no jockey, so the office is not opened.
        if (PubF.gUJO_ID != 0) LoadingBoxF.GoScene(UserJockeyF.SceneName);
    }

    public static void JockeyAdd() => Send(UserJockeyF.gInputJockeyName);

    public static void Result_JockeyAdd(string lData)
    {
        if (Accept(lData, JockeyAddRefusals, out var reply)) ShowJockey(reply);
    }

    public static void JockeyUpdate() => Send(UserJockeyF.gSelectLevel, UserJockeyF.gSelectP);

    public static void Result_JockeyUpdate(string lData)
    {
        if (!Accept(lData, JockeyUpdateRefusals, out var reply)) return;
        // These three fields stand before the jockey record; skipping one would make
        // FillJockeyInfo start too early.
        PubF.gUserJockeyPoint = reply.Long();
        (PubF.gUJO_Level, PubF.gUJO_Grade) = (reply.Int(), reply.Int());
        FillJockeyInfo(reply.Position);
    }

    public static void JockeyClear() => Send();

    public static void Result_JockeyClear(string lData)
    {
        if (!Accept(lData, JockeyPurchaseRefusals, out var reply)) return;
        PubF.gUserJockeyPoint = reply.Long();
        PubF.gCoin = reply.Long();
        FillJockeyInfo(reply.Position);
        // Must follow FillJockeyInfo, so that these zeros are what remains whatever the record
        // held.
        PubF.gUJO_P1 = PubF.gUJO_P2 = PubF.gUJO_P3 = PubF.gUJO_P4 = PubF.gUJO_P5 = PubF.gUJO_P6 = PubF.gUJO_P7 = PubF.gUJO_P8 = 0;
    }

    public static void JockeyRefill() => Send();

    public static void Result_JockeyRefill(string lData)
    {
        if (!Accept(lData, JockeyPurchaseRefusals, out var reply)) return;
        PubF.gCoin = reply.Long();
        FillJockeyInfo(reply.Position);
    }

    public static void JockeyResetRM() => Send();

    public static void Result_JockeyResetRM(string lData)
    {
        if (!Accept(lData, JockeyResetRMRefusals, out var reply)) return;
        PubF.gCoin = reply.Long();
        PubF.gUserJockeyChangeRM = reply.Int();
        FillJockeyInfo(reply.Position);
    }

    public static void JockeyChangeName() => Send(UserJockeyF.gChangeJockeyName);

    public static void Result_JockeyChangeName(string lData)
    {
        if (!Accept(lData, JockeyChangeNameRefusals, out var reply)) return;
        PubF.gCoin = reply.Long();
        // The reply is not asked for the name: the one typed is used, so the field must still hold
        // what was sent.
        PubF.gUJO_Name = UserJockeyF.gChangeJockeyName;
        UserJockeyF.gUserJockeyScreen = JockeyPage.Main;
        Refusals.Show("JockeyChangeName_Finish");
    }

    /// <summary>
    /// Opens the office on the jockey that the reply brings, from the office itself too: it is then loaded once more, and the way
    /// back passes through it again.
    /// </summary>
    private static void ShowJockey(FieldReader reply)
    {
        FillJockeyInfo(reply.Position);
        LoadingBoxF.GoScene(UserJockeyF.SceneName);
    }
}
