/*
 * Checks ConsoleLog.Render both ways for each text: off a terminal only the color tags vanish, so
 * "<b>" stays, and on one a nested tag's end brings back the outer color.
 */
namespace Player.Tests;

public class ConsoleLogTests
{
    [Theory]
    [InlineData("<color=#ff0000>a <b></color> color", "a <b> color", "\e[38;2;255;0;0ma <b>\e[39m color")]
    [InlineData("<color=red>a<color=#00f>b</color>c", "abc", "\e[38;2;255;0;0ma\e[38;2;0;0;255mb\e[38;2;255;0;0mc\e[39m")]
    public void ColorTagsAreColorsOnATerminalAndGoneElsewhere(string text, string plain, string colored) =>
        Assert.Equal((plain, colored), (ConsoleLog.Render(text, onTerminal: false), ConsoleLog.Render(text, onTerminal: true)));
}
