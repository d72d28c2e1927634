/*
 * Builds a label with a wrapped link and an inline sprite from Lua, then clicks screen points and
 * compares what two script callbacks heard.
 */
using Engine.Rendering;
using Quorrin.RichText;

public sealed class RichTextScriptTests : HostRig
{
    [Fact]
    public void ClicksOnAWrappedLinkAndOnASpriteReachTheScript()
    {
        var label = Labels.Add<RichText>("", new Rect(0, 0, 100, 100));
        Lua.SetGlobal("obj", label.With<RichTextHref>().SceneObject);
        Lua.SetGlobal("atlas", new SpriteAtlas("icons", [RichTextTests.Icon("coin", Color.Yellow)]));
        // GetTextWidth passes 150 while the box is 100 wide, so the text wraps and splits the link
        // in two.
        Run("""
            clicks, names = {}, {}
            label = obj:GetComponent(Quorrin.RichText.RichText)
            label.spriteAtlas, label.spriteSize = atlas, 20
            label.text = '果园里[-12#的苹果和]梨[#coin]'
            eq(label.text, '果园里<color=#0000FFFF>的苹果和</color>梨<quad size=20 width=1 />')
            eq(label.SpriteInfo.Count, 1)
            eq(label.preferredWidth, 100) assert(MyUtil.GetTextWidth(label) > 150)
            obj:GetComponent(Quorrin.RichText.RichTextHref).onClick = function(id) clicks[#clicks + 1] = id end
            label.OnHrefClick:AddListener(function(name) names[#names + 1] = name end)
            """);
        // The text must be laid out before a click can hit it.
        Step();

        // The link's two halves, the plain characters beside them, then the sprite.
        foreach (var point in (Vector2[])[new(80, 88), new(20, 65), new(20, 88), new(50, 65), new(70, 65)])
            Click(point);
        // Five clicks give three reports, because plain characters stay silent. onClick hears 12
        // for either half of the link and 132, the sprite's Index, while OnHrefClick hears an
        // empty name for the link and coin for the sprite. Index is 33 preceding characters times
        // four vertices; NewIndex is the 8 visible ones times four.
        Assert.Equal("12,12,132 ,,coin", Eval<string>("table.concat(clicks, ',') .. ' ' .. table.concat(names, ',')"));
        Run("""
            local tag = label.SpriteInfo[0]
            eq(tag.spriteName, 'coin') eq(tag.Index, 132) eq(tag.NewIndex, 32) eq(tag.Box.width, 20)
            eq(tag.Pos.Length, 4) eq(tag.UVs[3].x, 0)
            """);
        Assert.Empty(Errors);
    }
}
