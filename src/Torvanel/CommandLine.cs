using System.CommandLine;
using Torvanel.Engine;
using Torvanel.Engine.Desktop;

namespace Torvanel;

public static class CommandLine
{
    /// <summary>
    /// Runs a command. Bad arguments and a machine that cannot run the game each end in one line and a failing exit code.
    /// </summary>
    public static int Run(RootCommand command, string[] args)
    {
        GameWindow.ShareNativeHeaps();
        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..])
        {
            Console.Error.WriteLine($"{first.Message} Try --help.");
            return 2;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}
