namespace Torvanel.Client;

// Opening the box together with what follows from it. The callback runs once the player has closed the box, after the overlay pass.
public static partial class MsgBoxF
{
    private static readonly List<Action<MsgBoxResult>> Waiting = [];
    private static readonly Queue<(Action<MsgBoxResult> Asker, MsgBoxResult Result)> Answered = new();

    public static void Tell(string? message, Action? then = null) => Ask(message, MsgBoxMode.Info, _ => then?.Invoke());

    public static void Confirm(string? message, Action yes, Action? no = null) => Ask(message, MsgBoxMode.YesNo, result =>
    {
        if (result == MsgBoxResult.Yes) yes();
        else if (result == MsgBoxResult.No) no?.Invoke();
    });

    public static void Offer(string? message, long diamonds, Action accepted)
    {
        gMessageCoin = diamonds;
        Ask(message, MsgBoxMode.Offer, result =>
        {
            if (result == MsgBoxResult.Offer) accepted();
        });
    }

    public static void Ask(string? message, MsgBoxMode mode, Action<MsgBoxResult> closed)
    {
        Start_MsgBox(message, mode);
        Waiting.Add(closed);
    }

    internal static void DeliverAnswers()
    {
        while (Answered.TryDequeue(out var answer)) answer.Asker(answer.Result);
    }

    // The answer is bound to its askers here, because a reply may open the next box before they are called.
    private static void Answer(MsgBoxResult result)
    {
        gMessageResult = result;
        foreach (var asker in Waiting) Answered.Enqueue((asker, result));
        CloseMsgBox();
    }
}
