/*
 * Opens a link through the device and hands out one shared photo, PubF.TexFB_Photo, whatever id is
 * asked.
 */
namespace Torvanel.Client;

public static partial class FacebookF
{
    public static void OpenFacebook(string link, string appLink) => Device.OpenUrl(link);
    public static string gFBMeID = "";
    public static string gFBMeName = "";
    public static void PrepareFacebookPhoto() { }
    public static Picture? getFacebookPic(string id) => PubF.TexFB_Photo;
}
