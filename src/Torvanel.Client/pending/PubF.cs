namespace Torvanel.Client;

public static partial class PubF
{
}
