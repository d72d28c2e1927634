using System.CommandLine;
using System.CommandLine.Parsing;
using Engine;
using Engine.Rendering;
using Player;

var app = new Option<string>("--app") { Description = "The application folder that orchard-pack made.", Required = true };
var data = new Option<string>("--data")
{
    Description = "Where the game keeps what it downloads and saves.",
    DefaultValueFactory = _ => Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "orchard-haven"),
};
var size = new Option<Vector2Int>("--size")
{
    Description = "The size of the window; 1280x720 if left out.",
    HelpName = "WxH",
    CustomParser = ParseSize,
};

var command = new RootCommand("Plays Orchard Haven in a window.") { app, data, size };
command.SetAction(given => Launcher.Play(
    given.GetRequiredValue(app),
    given.GetRequiredValue(data),
    given.GetResult(size) is null ? new(1280, 720) : given.GetValue(size)));
return command.Parse(args).Invoke();

static Vector2Int ParseSize(ArgumentResult given)
{
    if (Array.ConvertAll(given.Tokens[0].Value.Split('x', 'X'), Side) is [{ } width, { } height])
        return new Vector2Int(width, height);
    given.AddError($"--size takes a width and a height of up to {Texture.MaxSize} pixels, such as 1280x720.");
    return default;

    static int? Side(string text) => int.TryParse(text, out var side) && side is > 0 and <= Texture.MaxSize ? side : null;
}
