using System.Globalization;
using System.Text.Json.Nodes;
using Engine.UI;

/// <summary>Ten minutes of the sample's time under random taps, drags, wheel turns, keys and pauses.</summary>
[Collection(nameof(Alone))]
public sealed class RandomPlayTests
{
    private const int Minutes = 10, Seed = 1402;

    private static readonly string[] Kept =
        ["Wallet.apple", "Wallet.pear", "Wallet.cherry", "Wallet.coin", "Wallet.gem", "Language", "MusicVolume", "SoundVolume"];

    [Fact]
    public void TheSamplePlaysOnLosesNoPreferenceAndHoldsNoMoreThanBefore()
    {
        // Every dragon and all the land are bought already, so that what the map shows cannot grow.
        using var sample = new SampleRig();
        foreach (var (name, limit) in (ReadOnlySpan<(string, int)>)[("mint", 5), ("coral", 5), ("lilac", 5), ("land", 3)])
            Preferences.SetInt($"Wallet.{name}", limit);
        sample.Start().SignIn();
        sample.AwaitHome();

        var random = new Random(Seed);
        var held = new List<Footprint>();
        for (var minute = 1; minute <= Minutes; minute++)
        {
            for (var end = Time.RealTime + 60; Time.RealTime < end;)
                Act(sample.Host, random);
            Assert.True(sample.Host.Errors.Count == 0, $"Minute {minute} of seed {Seed}:\n{string.Join('\n', sample.Host.Errors)}");
            held.Add(Settle(sample));
        }

        // Memory moves by a few megabytes as the font's glyph atlas, the pools and the runtime settle, and the timers and
        // listeners that happen to be live move the counts by a few.
        Footprint.Median(held[1..4]).AssertNoGrowthTo(Footprint.Median(held[^3..]), megabytes: 2, count: 10);

        // Going to the background stores all that the game holds, and the stored values are the game's.
        sample.Host.Engine.SetPaused(true);
        var stored = JsonNode.Parse(File.ReadAllText(sample.Host.Folder["data/preferences.json"]))!.AsObject();
        Assert.All(Kept.Where(Preferences.HasKey), key => Assert.True(stored.ContainsKey(key), key));
        Assert.All(stored, entry => Assert.Equal(InMemory(entry.Key), StoredText(entry.Value)));
    }

    private static string InMemory(string key) => Preferences.GetString(key, "\0") is not "\0" and var text ? text
        : Preferences.GetInt(key, int.MinValue) is not int.MinValue and var number ? $"{number}"
        : Preferences.GetFloat(key, float.NaN).ToString(CultureInfo.InvariantCulture);

    private static string StoredText(JsonNode? value) => value is JsonObject tagged ? (string)tagged["float"]! : value!.ToString();

    /// <summary>One thing a restless player does, and the frames until the next.</summary>
    private static void Act(LauncherRig host, Random random)
    {
        var screen = (Vector2)host.Engine.ScreenSize;
        Vector2 Anywhere() => new(random.NextSingle() * screen.X, random.NextSingle() * screen.Y);
        switch (random.Next(10))
        {
            case < 4 when Targets() is { Length: > 0 } targets:
                host.Click(targets[random.Next(targets.Length)] + new Vector2(random.Next(-8, 9), random.Next(-8, 9)));
                break;
            case < 6:
                host.Click(Anywhere());
                break;
            case 6:
                host.Drag(Anywhere(), Anywhere(), random.Next(2, 20));
                break;
            case 7:
                host.Engine.Input.Scroll(new Vector2(0, random.Next(-3, 4)));
                host.Step();
                break;
            case 8 when random.Next(4) == 0:
                host.Engine.SetPaused(true);
                host.Step(random.Next(1, 5));
                host.Engine.SetPaused(false);
                break;
            case 8:
                host.Tap(Key.Escape);
                break;
        }
        host.Step(random.Next(1, 60));
    }

    /// <summary>The middles of what can be clicked: buttons, toggles, sliders and the like, and objects with click listeners.</summary>
    private static Vector2[] Targets() =>
    [
        .. SceneObject.FindComponents<Selectable>().Where(each => each.IsInteractable).Select(each => (Component)each)
            .Concat(SceneObject.FindComponents<EventTrigger>())
            .Select(each => each.Transform).OfType<RectTransform>()
            .Select(rect => rect.LocalToScreen(Vector2.Zero)),
    ];

    /// <summary>Brings the game to its map with no window open and nothing ripening, and measures it.</summary>
    private static Footprint Settle(SampleRig sample)
    {
        sample.Host.StepUntil(() => sample.Holds("(LoginPanel and LoginPanel.object or HudPanel and HudPanel.object) ~= nil"));
        if (sample.Host.Eval<bool>("LoginPanel.object ~= nil"))
        {
            sample.Host.ClearLog();
            sample.Host.Run("LoginPanel.SignIn()");
            sample.AwaitHome();
        }
        for (var tries = 0; tries < 10 && sample.Host.Eval<bool>("require('UIV.Panel').TopWindow() ~= nil"); tries++)
        {
            sample.Host.Run("require('UIV.Panel').TopWindow():Close()");
            sample.Host.StepSeconds(1);
        }
        sample.Host.Run("require('Game.Tree').RipenAll()");
        sample.Host.StepSeconds(5);
        return sample.Footprint();
    }
}
