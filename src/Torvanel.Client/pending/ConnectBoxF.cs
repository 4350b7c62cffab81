/*
 * Offers one drawing call that takes the elapsed time and returns nothing.
 */
namespace Torvanel.Client;

public static partial class ConnectBoxF
{
    public static void DrawConnectBox(float elapsed) { }
}
