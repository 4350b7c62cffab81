namespace Torvanel.Client;

public static partial class FacebookF
{
    public static void OpenFacebook(string link, string appLink) => Device.OpenUrl(link);
}
