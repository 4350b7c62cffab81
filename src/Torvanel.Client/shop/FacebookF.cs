namespace Torvanel.Client;

/// <summary>Profile pictures by social user id, in 500 slots reused in turn, and the game's social page.</summary>
public static partial class FacebookF
{
    public const int Slots = 500;
    public const int Empty = 0, Queued = 1, Loading = 2, Loaded = 3, Failed = 4;

    // Smaller pictures are taken for broken ones.
    private const int SmallestSide = 30;

    // Server text ends up in the address, so the id is cut to this length and escaped.
    private const int LongestId = 64;

    public static readonly string[] gFB_FBID = PubF.Texts(Slots + 1);
    public static readonly PictureDownload?[] gFB_WWW = new PictureDownload?[Slots + 1];
    public static readonly Picture?[] gFB_Tex = new Picture?[Slots + 1];
    public static readonly int[] gFB_GetPicStatus = new int[Slots + 1];
    public static int gFB_CurPoint = 1;
    public static bool gFB_StartGetPic;

    /// <summary>The player's own social user id ("" when not linked) and name.</summary>
    public static string gFBMeID = "", gFBMeName = "";

    public static void Facebook_Init() { }

    /// <summary>The picture of that id once it has come and is usable; the default picture until then. A new id is queued.</summary>
    public static Picture? getFacebookPic(string lFBID)
    {
        if (lFBID == "") return PubF.TexFB_Photo;
        var slot = AddFacebookIDToList(lFBID);
        return slot >= 1 && gFB_GetPicStatus[slot] == Loaded && gFB_Tex[slot] is { } picture
            && picture.Width >= SmallestSide && picture.Height >= SmallestSide ? picture : PubF.TexFB_Photo;
    }

    /// <summary>The slot of an id, 0 for none. A failed id keeps its slot, and so stays failed, until the slot is reused.</summary>
    public static int AddFacebookIDToList(string lFBID)
    {
        if (lFBID == "") return 0;
        var known = Array.IndexOf(gFB_FBID, lFBID, 1);
        if (known >= 1) return known;

        var slot = gFB_CurPoint;
        (gFB_FBID[slot], gFB_Tex[slot], gFB_WWW[slot], gFB_GetPicStatus[slot]) = (lFBID, null, null, Queued);
        gFB_StartGetPic = true;
        gFB_CurPoint = slot == Slots ? 1 : slot + 1;
        return slot;
    }

    /// <summary>Starts the queued downloads and collects the finished ones. Screens that show pictures call it once per frame.</summary>
    public static void PrepareFacebookPhoto()
    {
        if (!gFB_StartGetPic) return;

        gFB_StartGetPic = false;
        for (var slot = 1; slot <= Slots; slot++)
        {
            if (gFB_GetPicStatus[slot] == Queued)
            {
                gFB_WWW[slot] = PictureAddress(gFB_FBID[slot]) is { } address ? new PictureDownload(address) : null;
                gFB_GetPicStatus[slot] = gFB_WWW[slot] is null ? Failed : Loading;
                Log.Debug($"gFB_GetPicStatus[x]={gFB_GetPicStatus[slot]}");
            }
            else if (gFB_GetPicStatus[slot] == Loading && gFB_WWW[slot] is { IsDone: true } download)
            {
                (gFB_Tex[slot], gFB_GetPicStatus[slot], gFB_WWW[slot]) = (download.Picture, download.Failed ? Failed : Loaded, null);
                Log.Debug($"gFB_GetPicStatus[x]={gFB_GetPicStatus[slot]}");
            }

            if (gFB_GetPicStatus[slot] is Queued or Loading) gFB_StartGetPic = true;
        }
    }

    /// <summary>
    /// Where the picture of an id is served (the game's own web host draws one for each), on the host meant for HTTPS; null for
    /// an address that is not http(s).
    /// </summary>
    public static string? PictureAddress(string socialId)
    {
        var id = Uri.EscapeDataString(socialId.Length > LongestId ? socialId[..LongestId] : socialId);
        var address = GameClient.Deployment.SecureWebAddress("/" + id + "/picture");
        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? address : null;
    }

    /// <summary>Opens the game's page in the social app, and on the web when the app did not take the game away at once.</summary>
    public static void OpenFacebook(string lFacebookLink, string lFacebookAppLink)
    {
        var before = Clock.Provider.GetUtcNow();
        Device.OpenUrl("fb://page/" + lFacebookAppLink);
        if (Clock.Provider.GetUtcNow() - before <= TimeSpan.FromSeconds(1)) Device.OpenUrl(lFacebookLink);
    }
}
