using Torvanel.LocalServer;

namespace Torvanel.Tests.Lint;

/// <summary>
/// Requests are wired by name: the client finds a row's builder and reply handler by the name in the table, and the local server
/// its handler by the code. A name that points nowhere would only leave the request unsent or unanswered.
/// </summary>
public class RequestLintTests
{
    [Fact]
    public void EveryRequestHasItsBuilderAndHandlerUnlessMarkedAsNeverSent()
    {
        var wrong =
            from kind in RequestTable.All
            let methods = (Builder: RequestMethods.Builder(kind.Code) is not null, Handler: RequestMethods.Handler(kind.Code) is not null)
            where methods != (kind.ClientSends, kind.ClientSends)
            select kind.ClientSends
                ? $"{kind.Code} lacks NetProcessF.{(methods.Builder ? "Result_" : "")}{kind.Name}"
                : $"{kind.Code} is marked as never sent but has a builder or handler";
        Assert.Empty(wrong);
    }

    [Fact]
    public void TheLocalServerAnswersExactlyTheRequestsOfTheTable()
    {
        var codes = RequestTable.All.Select(kind => kind.Code).ToList();
        Assert.Empty(codes.Except(Features.Handlers.Keys));
        Assert.Empty(Features.Handlers.Keys.Except(codes));
    }
}
