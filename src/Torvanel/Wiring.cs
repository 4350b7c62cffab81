using Torvanel.Art;
using Torvanel.Client;
using Torvanel.Engine;
using Torvanel.Engine.Desktop;
using Torvanel.LocalServer;
using Torvanel.Rules;

namespace Torvanel;

/// <summary>Puts engine, art, client and local server together, the same way for play, tests and tools.</summary>
public static class Wiring
{
    /// <summary>A game that will open its title scene in its first frame.</summary>
    public static Game StartClient(string dataFolder, Deployment settings, ArtCatalog art, TimeProvider time)
    {
        Clock.Provider = time;
        Device.DataFolder = dataFolder;
        Assets.Source = art;
        GameClient.Configure(settings);
        OutsideServices.Events = new EventFile(dataFolder, time);
        var (social, store) = (new LocalSocialProfile(dataFolder), new LocalStore(dataFolder));
        (OutsideServices.Social, OutsideServices.Store) = (social, store);
        ServiceViews.Use(social, store);
        Stage.Register(typeof(GameClient).Assembly);
        Stage.Load(GameClient.FirstScene);
        return new Game(() =>
        {
            ServiceViews.Step();
            GameClient.Step();
        });
    }

    /// <exception cref="StartupException">The saved world is damaged or a port is taken.</exception>
    public static GameServer StartServer(ServerOptions options, ArtCatalog art)
    {
        try
        {
            return GameServer.Start(options with
            {
                Log = Log.Debug,
                Pictures = name => art.FindArtwork(name)?.Pixels.ToPng(),
                Portraits = id => OwnerPortrait.Of(id).Pixels.ToPng(),
            });
        }
        catch (ServerStartException problem)
        {
            throw new StartupException(problem.Message);
        }
    }

    public static GameWindow OpenWindow(WindowSize size, ArtCatalog art) =>
        new("Torvanel", size.Width, size.Height, art.FindArtwork("app_icon")?.Paint(128, 128));
}
