namespace Torvanel.Rules;

/// <summary>Guards the links that arrive in replies.</summary>
public static class WebLink
{
    /// <summary>Only http and https addresses may be opened or fetched: any other scheme could start a program or read a file.</summary>
    public static bool IsSafe(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
