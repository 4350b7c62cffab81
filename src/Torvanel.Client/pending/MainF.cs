namespace Torvanel.Client;

public sealed partial class MainF
{
    public static readonly Picture?[] TexHorse = new Picture?[21];
}
