/*
 * Builds the application folder from the command line. The action passes both full paths to
 * ApplicationPacker.Pack and turns the outcome into the exit code: 0, or 1 once the messages are
 * on the error stream.
 */
using System.CommandLine;
using Engine;
using Packer;

var source = new Argument<DirectoryInfo>("SOURCE") { Description = "The content source" }.AcceptExistingOnly();
var app = new Argument<DirectoryInfo>("APP") { Description = "The application folder to create or replace" };
var command = new RootCommand("Builds an application folder from a content source.") { source, app };
command.SetAction(parsed =>
{
    try
    {
        ApplicationPacker.Pack(parsed.GetRequiredValue(source).FullName, parsed.GetRequiredValue(app).FullName);
        return 0;
    }
    catch (Exception error) when (error is ContentException or AggregateException or IOException or UnauthorizedAccessException
        or DllNotFoundException)
    {
        // An AggregateException is unfolded, so that each mistake prints its own message.
        foreach (var mistake in (error as AggregateException)?.InnerExceptions ?? [error])
            parsed.InvocationConfiguration.Error.WriteLine(mistake.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();
