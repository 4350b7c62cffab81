namespace Torvanel.Client;

/// <summary>The client's entry point.</summary>
public static class GameClient
{
    public const string FirstScene = "LoginScr";
}
