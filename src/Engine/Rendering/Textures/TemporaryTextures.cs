/*
 * Keeps returned render textures so that Take can reuse one of exactly the same size. Return
 * appends, so the list is ordered by age: Take searches from the newest end, and EndFrame frees
 * from the oldest.
 */
namespace Engine.Rendering;

/// <summary>The pool behind <see cref="RenderTexture.GetTemporary"/>.</summary>
internal sealed class TemporaryTextures
{
    /// <summary>
    /// A texture returned in frame 10 is still kept in frame 40 and destroyed when the count
    /// reaches 41.
    /// </summary>
    private const int KeptFrames = 30;

    private readonly List<(RenderTexture Texture, int ReturnedAt)> _idle = [];
    private int _frame;

    public RenderTexture Take(int width, int height)
    {
        for (var i = _idle.Count - 1; i >= 0; i--)
        {
            var texture = _idle[i].Texture;
            if (texture.Width != width || texture.Height != height || texture.IsDestroyed)
                continue;
            _idle.RemoveAt(i);
            (texture.FilterMode, texture.WrapMode) = (FilterMode.Bilinear, WrapMode.Clamp);
            return texture;
        }
        return new RenderTexture(width, height) { Name = "Temporary" };
    }

    public void Return(RenderTexture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        // A second return is ignored, since a texture listed twice could be handed to two users at
        // once.
        foreach (var idle in _idle)
        {
            if (idle.Texture == texture)
                return;
        }
        _idle.Add((texture, _frame));
    }

    /// <summary>Frees what has not been asked for in a while.</summary>
    public void EndFrame()
    {
        _frame++;
        while (_idle.Count > 0 && _frame - _idle[0].ReturnedAt > KeptFrames)
        {
            EngineObject.DestroyImmediate(_idle[0].Texture);
            _idle.RemoveAt(0);
        }
    }
}
