using System.Globalization;
using Engine;

namespace Player.Tests;

/// <summary>
/// Puts questions to the scripts of a game in a real window, so that a test waits on its state and not on time. A question
/// goes in through a file that the game reads each frame, and its answer comes back as a printed line.
/// </summary>
internal sealed class ScriptProbe
{
    private const string Script = "lua/Logic/Network.lua";

    private readonly WindowRig window;
    private int asked;

    /// <summary>Adds the answering side to a source that is still to be packed.</summary>
    public ScriptProbe(WindowRig window, GameSource source)
    {
        this.window = window;
        source.Write(Script, source.Read(Script) + $$"""
            -- A UI object's place on the screen; nil while it is missing, or it or a parent is in the midst of a tween.
            function PlaceOf(path, pick)
                local name, rest = path:match('(.-)/(.*)')
                local object = _G[name] and _G[name].object and _G[name].object.transform:Find(rest)
                if not object or math.abs(object.lossyScale.x) < 0.01 then return nil end
                local link = object
                while link do
                    if Engine.Tweens.IsTweening(link) then return nil end
                    link = link.parent
                end
                local place = pick(object).position
                return ('%d %d'):format(place.x, place.y)
            end

            local answered
            UpdateEvent:Add(function()
                local file = io.open([[{{QuestionFile}}]])
                if not file then return end
                local number, question = file:read('*l', '*a')
                file:close()
                if number ~= answered then
                    answered = number
                    print(('answer %s: %s'):format(number, tostring((assert(loadstring('return ' .. question))()))))
                end
            end)
            """);
    }

    private string QuestionFile => window.Folder["question"];

    /// <summary>The text of a Lua expression's value in a coming frame.</summary>
    public string Ask(string expression)
    {
        var mark = $"answer {++asked}: ";
        AtomicFile.WriteAllText(QuestionFile, $"{asked}\n{expression}");
        window.WaitForLine(mark);
        return window.Output.First(line => line.Contains(mark)).Split(mark)[1];
    }

    public void Await(string condition) => window.WaitUntil(() => Ask($"not not ({condition})") == "true");

    /// <summary>The pixel of a panel's child, once it stands still; <paramref name="pick"/> may go on from it.</summary>
    public (int X, int Y) Locate(string path, string pick = "object")
    {
        string[] place = [];
        window.WaitUntil(() => (place = Ask($"PlaceOf('{path}', function(object) return {pick} end)").Split(' ')).Length == 2);
        return (int.Parse(place[0], CultureInfo.InvariantCulture), int.Parse(place[1], CultureInfo.InvariantCulture));
    }

    /// <inheritdoc cref="Locate"/>
    public void Click(string path, string pick = "object")
    {
        var (x, y) = Locate(path, pick);
        window.Click(x, y);
    }

    /// <summary>Drags in four steps and lets the game see each, however slowly it runs.</summary>
    public void Drag((int X, int Y) from, (int X, int Y) to)
    {
        const int Steps = 4;
        for (var step = 0; step <= Steps; step++)
        {
            var (x, y) = (from.X + (to.X - from.X) * step / Steps, from.Y + (to.Y - from.Y) * step / Steps);
            window.Move(x, y);
            if (step == 0)
                window.Xdotool("mousedown", "1");
            Await($"Engine.Input.touchCount == 1 and math.abs(Engine.Input.mousePosition.x - {x}) < 2");
        }

        window.Xdotool("mouseup", "1");
        Await("Engine.Input.touchCount == 0");
    }
}
