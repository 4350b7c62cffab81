namespace Torvanel.Client;

// The stable's horses, fetched page by page after the login.
public static partial class NetProcessF
{
    public static void HorseInfo() => Send(PubF.gHorseInfoLastNo, PubF.gUserTCPRecLen);

    public static void Result_HorseInfo(string lData)
    {
        PubF.gHorseInfoConnected = false;
        if (!Accept(lData, out var reply)) return;

        PubF.gHorse = reply.Int();
        var horses = reply.Count();
        PubF.gHorseInfoLastNo = reply.Int();
        for (; horses > 0; horses--)
        {
            reply.Position = ChangeHorseInfo(reply.Position, add: 1, row: 0);
            var horse = PubF.gHORID.Count - 1;
            PubF.gHORTexture[horse] = PubF.Prepare_HorseTexture((int)PubF.gHORHR[horse]);
            MainScrF.gSelectHorseNo = 1;
        }

        if (ChainNextPage(PubF.gHorseInfoLastNo)) return;

        PubF.gHorseInfoConnected = true;
        if (LoginScrF.gSelectServer == LoginScrF.InternationalServer)
        {
            LangF.gFacebookLink = LangF.gFacebookExchange =
                GameClient.Deployment.WebAddress(GameClient.Deployment.SocialPageInternational);
        }

        // A tutorial taken up again with fewer than two horses in the stable goes on at the ranch, once its list is in.
        if (MainScrF.TakeUpTutorial()) Chain("C01");
        else LoadingBoxF.GoScene("MainScr");
    }
}
