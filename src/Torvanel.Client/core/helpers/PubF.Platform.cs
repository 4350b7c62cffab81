namespace Torvanel.Client;

public static partial class PubF
{
    /// <summary>
    /// Run once by the title screen. The game takes one finger at a time. The engine leaves the screen's sleep to the system's own
    /// setting (the game never keeps the screen awake) and pauses while its window is minimised or has lost the focus.
    /// </summary>
    public static void PlatformSetup()
    {
        Input.MultiTouchEnabled = false;
        // The servers know only phones, so every platform signs in as one.
        (gDevice, gDeviceType, gDevicePhone) = ("Android", 2, true);
        gDisplayLevel = 1;
        Device.QualityLevel = 2;
        MainSkin[Languages.TraditionalChinese] = MainSkin[Languages.SimplifiedChinese] = Assets.Skin("ChiSkin");
        MainSkin[Languages.English] = MainSkin[Languages.OtherLatin] = Assets.Skin("EngSkin");
    }

    /// <summary>Notes the name of the device's language. The game's own default does not depend on it.</summary>
    public static int getSystemLanguage()
    {
        gDeviceLang = Device.SystemLanguage;
        return Languages.TraditionalChinese;
    }
}
