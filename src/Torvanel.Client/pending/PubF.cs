namespace Torvanel.Client;

public static partial class PubF
{
    public static void Reset_Texture() { }
}
