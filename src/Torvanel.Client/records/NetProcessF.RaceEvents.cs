/*
 * Sends the race events request and moves its reply into RecordF: InitRaceEvents runs first, then
 * come the event rows, five pairs of credits and coins, and last the refresh stamp. A reply that
 * Accept turns down changes nothing in RecordF here.
 */
namespace Torvanel.Client;

public static partial class NetProcessF
{
    public static void RaceEvents() => Send();

    public static void Result_RaceEvents(string lData)
    {
        if (!Accept(lData, out var reply)) return;
        RecordF.InitRaceEvents();
        var count = reply.Count();
        Log.Debug($"lCount={count}");
        if (count < 1) return;
        // Fields are taken in sequence, so each call must use up exactly one event's fields, or
        // the credits and coins read next would come from the wrong places.
        for (var i = 0; i < count; i++) RecordF.ReadRaceEvent(reply);

        (RecordF.gTopTrainerCredits, RecordF.gTopTrainerCoin) = (reply.Long(), reply.Int());
        (RecordF.gTopTrainerCredits2, RecordF.gTopTrainerCoin2) = (reply.Long(), reply.Int());
        (RecordF.gTopTrainerCredits3, RecordF.gTopTrainerCoin3) = (reply.Long(), reply.Int());
        (RecordF.gTopHorseCredits, RecordF.gTopHorseCoin) = (reply.Long(), reply.Int());
        (RecordF.gTopGroupCredits, RecordF.gTopGroupCoin) = (reply.Long(), reply.Int());
        Log.Debug($"gTopTrainerCredits={RecordF.gTopTrainerCredits}");
        Log.Debug($"gTopTrainerCoin={RecordF.gTopTrainerCoin}");
        Log.Debug($"gTopTrainerCredits2={RecordF.gTopTrainerCredits2}");
        Log.Debug($"gTopTrainerCoin2={RecordF.gTopTrainerCoin2}");
        Log.Debug($"gTopTrainerCredits3={RecordF.gTopTrainerCredits3}");
        Log.Debug($"gTopTrainerCoin3={RecordF.gTopTrainerCoin3}");
        // The stamp lies one hour ahead: a reply read at 14:20 stores 15:20.
        RecordF.gRaceEvents_RefreshTime = PubF.DateToStr(Clock.Now.AddHours(1));
        Log.Debug($"Result_{nameof(RaceEvents)} ok");
    }
}
