using System.Collections.Concurrent;
using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Torvanel.Tests.Support;

namespace Torvanel.Tests.Core;

/// <summary>The client's connection and pump on a fake clock, without any screen, under a culture that writes decimal commas.</summary>
internal sealed class ClientRig
{
    public const int FrameMs = 16;

    private readonly Game game = new(GameClient.Step);

    private ClientRig()
    {
        Clock.Provider = Time;
        Engine.Log.Sink = Log.Enqueue;
        GameClient.Configure(ShippedSettings.Read());
        (PubF.gLang, PubF.gDeviceType) = (Languages.English, 2);
        NetProcessF.gNetDispalyBoxTime = int.MaxValue;
        NetProcessF.getNewTranNo();
    }

    public FakeTimeProvider Time { get; } = new(SavedGame.UsualStart);

    public ConcurrentQueue<string> Log { get; } = [];

    /// <summary>Tells when a frame is not to wait for the socket, because nothing will ever come.</summary>
    public Func<bool> IsHopeless { get; set; } = () => false;

    public static void Run(Action<ClientRig> test) =>
        Isolated.Run(test, static copy => Cultures.Under(new CultureInfo("de-DE"), () => ((Action<ClientRig>)copy)(new ClientRig())));

    /// <summary>Sends a request with these own fields and plays until it has ended. Returns the fields of an accepted reply.</summary>
    public FieldReader? Ask(string code, params object[] own) => Ask(code, Refusals.None, own);

    public FieldReader? Ask(string code, Refusals refusals, params object[] own)
    {
        FieldReader? accepted = null;
        RequestMethods.Replace(
            code,
            () => NetProcessF.Send(own),
            data => accepted = NetProcessF.Accept(data, refusals, out var reply) ? reply : null);
        NetProcessF.Start(code);
        Finish();
        return accepted;
    }

    public void Finish()
    {
        for (var frames = 0; NetProcessF.gNetProcessStart; frames++)
        {
            Assert.True(frames < 10_000, "The request never ended.");
            Frame();
        }
    }

    public void Frame()
    {
        Assert.True(SpinWait.SpinUntil(() => !NetF.IsBusy || IsHopeless(), TimeSpan.FromSeconds(60)));
        Time.Advance(TimeSpan.FromMilliseconds(FrameMs));
        game.Frame();
        NetProcessF.NetProcess(FrameMs);
    }
}
