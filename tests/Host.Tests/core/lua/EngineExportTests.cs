/// <summary>
/// Calls EngineExport from Lua, as scripts do, and checks its results and its refusals with the
/// rig's eq and fails helpers. Movement needs stepped time, so that case starts it in one script
/// and checks the end in a second one. The other two cases finish within a single script.
/// </summary>
public sealed class EngineExportTests : IDisposable
{
    private readonly HostRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void APathIsCheckedBeforeItsTargetMoves()
    {
        // Two of the bad paths begin with the valid point 5,5, so x staying 0 shows that the whole
        // path is checked before any of it is used. With a good path the target jumps to the first
        // point at once.
        rig.Run("""
            target = Engine.SceneObject.New('Target').transform
            for _, bad in ipairs { '', '5,5|1', '5,5|1.5,2' } do
                fails('not two integers', EngineExport.DOLocalPath, target, bad, 1, 0)
            end
            eq(target.localPosition.x, 0)
            EngineExport.DOLocalPath(target, '-3,4|100,50', 1, 0, function() arrived = true end)
            eq(target.localPosition, Engine.Vector3.New(-3, 4, 0))
            """);
        // The move takes 1 second, and the extra tenth makes sure that its last frame and the
        // callback have come.
        rig.StepSeconds(1.1);
        rig.Run("assert(arrived) eq(target.localPosition, Engine.Vector3.New(100, 50, 0))");
    }

    /// <summary>
    /// With a as the width of one letter, 2a - 1 leaves room for one letter and exactly 2a for two,
    /// so a text that just fits is not cut. Width 0 keeps nothing, and when all fits the rest is
    /// nil. A nil fourth argument is accepted, while a 1 is refused.
    /// </summary>
    [Fact]
    public void ATextIsCutWhereItOutgrowsTheWidth() => rig.Run("""
        local label = Engine.SceneObject.New('Label'):AddComponent(Engine.Text)
        local function cut(width)
            local start, rest = EngineExport.GetCutText(label, 'aa果', width)
            return start .. '|' .. tostring(rest)
        end
        local a = Engine.Font.default:GetAdvance(97, label.fontSize)
        eq(cut(0), '|aa果') eq(cut(2 * a - 1), 'a|a果') eq(cut(2 * a), 'aa|果') eq(cut(1000), 'aa果|nil')
        eq(select(2, EngineExport.GetCutText(label, 'aa果', a, nil)), 'a果')
        fails('invalid arguments', EngineExport.GetCutText, label, 'aa果', a, 1)
        """);

    /// <summary>
    /// The bytes 255 and 216 open a JPEG. The size passed in, 1 by 1, gives way to the picture's
    /// own 6 by 4, and it counts only when the bytes are not a picture, as with 'junk'.
    /// </summary>
    [Fact]
    public void PicturesGoToJpegAndBack() => rig.Run("""
        local bytes = EngineExport.GetBytesBySprite(EngineExport.GetSpriteByTexture(Engine.Texture2D.New(6, 4)))
        eq(bytes:ToBinaryString():sub(1, 2), '\255\216')
        local sprite = EngineExport.GetSpriteByBytes(bytes, 1, 1)
        eq(sprite.rect.width, 6) eq(sprite.texture.height, 4)
        eq(EngineExport.GetSpriteByBytes('junk', 2, 2).rect.width, 2)
        """);
}
