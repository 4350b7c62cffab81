using System.Runtime.InteropServices;

namespace Torvanel.Client;

// The rank rewards of the list on screen, rebuilt from its event's reward text whenever the list is loaded or received, and
// drawn on its last column page.
public sealed partial class RecordF
{
    public static readonly List<long> gRecordGift_Credits = [], gRecordGift_Coin = [], gRecordGift_NoofHorse = [];
    public static readonly List<string> gRecordGift_HorseList = [], gRecordGift_ItemList = [];

    // The cells' areas, from the drawing of the pass, and their pressed looks; as long as the reward lists, by rank.
    public static readonly List<Rect> ButRecordGift_Horse = [], ButRecordGift_Item = [];
    public static readonly List<bool> lMDRecordGift_Horse = [], lMDRecordGift_Item = [];

    /// <summary>Rebuilds the reward lists for the ranks 1 to <paramref name="lNoofRank"/> of an event's list.</summary>
    public static void Push_GiftList(int lEvents, int lNoofRank)
    {
        var text = lEvents is >= 1 and <= RaceEvent.Count ? gRaceEvents_GiftList[lEvents] : "";
        Log.Debug($"gRaceEvents_GiftList[lEvents]={text}");
        ClearGifts();
        // A list without rows (-1) leaves the reward lists empty, one with no data rows holds only the placeholder rank.
        if (lNoofRank < 0) return;
        foreach (var rewards in RankRewards.Read(text, lNoofRank).Index())
        {
            gRecordGift_Credits.Add(rewards.Item.Credits);
            gRecordGift_Coin.Add(rewards.Item.Diamonds);
            gRecordGift_NoofHorse.Add(rewards.Item.Horses.Count);
            gRecordGift_HorseList.Add(string.Concat(rewards.Item.Horses.Select((name, i) => $"{i + 1}. {name}\r")));
            gRecordGift_ItemList.Add(GoodsText(rewards.Item));
            ButRecordGift_Horse.Add(default);
            ButRecordGift_Item.Add(default);
            lMDRecordGift_Horse.Add(false);
            lMDRecordGift_Item.Add(false);
        }
    }

    private static void ClearGifts()
    {
        gRecordGift_Credits.Clear();
        gRecordGift_Coin.Clear();
        gRecordGift_NoofHorse.Clear();
        gRecordGift_HorseList.Clear();
        gRecordGift_ItemList.Clear();
        ButRecordGift_Horse.Clear();
        ButRecordGift_Item.Clear();
        lMDRecordGift_Horse.Clear();
        lMDRecordGift_Item.Clear();
    }

    /// <summary>Empties the cells' areas, so that only the cells drawn in this pass can be touched.</summary>
    private static void ClearGiftAreas()
    {
        CollectionsMarshal.AsSpan(ButRecordGift_Horse).Clear();
        CollectionsMarshal.AsSpan(ButRecordGift_Item).Clear();
    }

    private static string GoodsText(RankReward reward)
    {
        (string Name, long Count)[] goods =
        [
            (TxtF.TrainingNew_Eat[3], reward.Foods[0]), (TxtF.TrainingNew_Eat[4], reward.Foods[1]), (TxtF.TrainingNew_Eat[5],
                reward.Foods[2]),
            (TxtF.Horse_Item[1], reward.Items[0]), (TxtF.Horse_Item[2], reward.Items[1]), (TxtF.Horse_Item[3], reward.Items[2]),
            (TxtF.Horse_Item[4], reward.Items[3]), (TxtF.User_JockeyCoupon, reward.JockeyInvitations),
        ];
        return string.Concat(goods.Where(good => good.Count > 0).Select(good => $"{good.Name} x {good.Count}\r"));
    }

    /// <summary>Appends the four reward columns to the header being built.</summary>
    public static void SetHeaderGift()
    {
        PubF.SetHeaderArr(PubF.TexPT_Credits_icon, 130);
        PubF.SetHeaderArr(PubF.TexPT_Coin_icon, 130);
        PubF.SetHeaderArr(PubF.TexPT_Horse_icon, 130);
        PubF.SetHeaderArr(PubF.TexPT_Gift_icon, 130);
    }

    /// <summary>The reward cells of rank <paramref name="x"/>, from the first reward column at <paramref name="lLeft"/>.</summary>
    private void Draw_Detail_Gift(int x, float lLeft, float lTop)
    {
        if (x < 1 || lCurPage != lMaxPage || x >= gRecordGift_Credits.Count) return;
        if (gRecordGift_Credits[x] != 0) PubF.DrawNumber(PubF.CStr(gRecordGift_Credits[x]), lLeft, lTop + 2, 130, gColHeight,
            Align.Centre, Yellow);
        if (gRecordGift_Coin[x] != 0) PubF.DrawNumber(PubF.CStr(gRecordGift_Coin[x]), lLeft + 130, lTop + 2, 130, gColHeight,
            Align.Centre, Yellow);
        if (gRecordGift_NoofHorse[x] > 0)
        {
            DrawF.DrawButtonDown(TexRD_btn_img_magnifier, lLeft + 286, lTop + 5, lMDRecordGift_Horse[x]);
            ButRecordGift_Horse[x] = DrawF.TouchArea(new Rect(lLeft + 286, lTop + 5, MagnifierWidth, MagnifierHeight));
        }
        if (gRecordGift_ItemList[x] != "")
        {
            DrawF.DrawButtonDown(TexRD_btn_img_magnifier, lLeft + 416, lTop + 5, lMDRecordGift_Item[x]);
            ButRecordGift_Item[x] = DrawF.TouchArea(new Rect(lLeft + 416, lTop + 5, MagnifierWidth, MagnifierHeight));
        }
    }

    /// <summary>A magnifier of the reward cells lists the rank's horses or goods: the horse cells are asked first.</summary>
    private static bool TapGift()
    {
        foreach (var (areas, texts) in new[] { (ButRecordGift_Horse, gRecordGift_HorseList), (ButRecordGift_Item, gRecordGift_ItemList) })
        {
            for (var rank = 1; rank < areas.Count; rank++)
            {
                if (!ControlF.Tapped(areas[rank])) continue;
                MsgBoxF.Start_MsgBox(texts[rank]);
                return true;
            }
        }
        return false;
    }
}
