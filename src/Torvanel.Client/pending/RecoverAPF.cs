/*
 * Holds the action point panel's shown flag; Start_RecoverAP is called on reason 25.
 */
namespace Torvanel.Client;

public static partial class RecoverAPF
{
    public static bool gShowRecoverAP;
    public static void Draw_RecoverAP(float timeElapsed) { }
    public static void Start_RecoverAP() { }
}
