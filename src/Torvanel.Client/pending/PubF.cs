namespace Torvanel.Client;

public static partial class PubF
{
    public static Picture? TexLC_Connect;
}
