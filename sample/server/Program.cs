/*
 * Starts the sample's content server and game server from the command line and keeps them running
 * until the command is cancelled. The ready line is printed only when both are listening. The exit
 * code is 0 after a normal stop and 1 when a server fails to start with an IOException.
 */
using System.CommandLine;
using SampleServer;

var content = new Option<DirectoryInfo>("--content") { Description = "The folder of published content.", Required = true };
var port = new Option<int>("--port") { Description = "The content server's port.", DefaultValueFactory = _ => 18710 };
var gamePort = new Option<int>("--game-port") { Description = "The game server's port.", DefaultValueFactory = _ => 18711 };
// A content folder that does not exist is refused during parsing, before the action runs.
var command = new RootCommand("The sample game's local servers.") { content.AcceptExistingOnly(), port, gamePort };

command.SetAction(async (arguments, stop) =>
{
    try
    {
        await using var contentServer = await ContentServer.StartAsync(
            arguments.GetRequiredValue(content).FullName, arguments.GetValue(port), Console.Out);
        await using var gameServer = new GameServer(arguments.GetValue(gamePort), Console.Out);

        // ./run opens the game once it has seen this line.
        Console.WriteLine($"server: ready at {contentServer.Address}, game port {gameServer.Port}");
        // Cancelling, as Ctrl+C does, ends this wait without an exception, so the action returns 0
        // and both servers are disposed, the game server first.
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (IOException failure)
    {
        // A taken port ends up here from either server.
        Console.Error.WriteLine($"server: {failure.Message} Is the sample running already?");
        return 1;
    }
});

return await command.Parse(args).InvokeAsync();
