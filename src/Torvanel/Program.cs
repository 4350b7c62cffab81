/*
 * Turns the command line into a call to Launcher: the root command plays, and "serve" runs the
 * server alone.
 */
using System.CommandLine;
using Torvanel;

// Recursive lets "serve" take this option too; size and connect belong to the root command alone.
var data = new Option<string>("--data")
{
    Description = "The folder for saved games, settings and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
    Recursive = true,
};
var size = WindowSize.CreateOption();
// Has no default, so leaving it out gives null and Play starts its own server.
var connect = new Option<string>("--connect") { Description = "Plays on a server that is already running.", HelpName = "HOST" };

var serve = new Command("serve", "Runs only the local server, so that several games share one world.");
serve.SetAction(given => Launcher.Serve(given.GetValue(data)!));

var play = new RootCommand("Torvanel: own a stable, train, breed, bet, and watch the races.") { data, size, connect, serve };
play.SetAction(given => Launcher.Play(given.GetValue(data)!, given.GetValue(size), given.GetValue(connect)));

return CommandLine.Run(play, args);
