/// <summary>A cloud that hides one cell's object.</summary>
[LuaExport]
public sealed class SpriteCloud : Behaviour
{
    public LuaGrid? mapGrid;

    // The scripts' own data.
    public int groudId, cloudMeshId;
    public float sort;

    /// <summary>Does nothing: the order of clouds is that of their quads.</summary>
    public void SetSpriteSort()
    {
    }

    /// <summary>Hides the cloud and reveals its cell, always without an animation.</summary>
    public void SetUnLock(bool isPlayAanim)
    {
        SceneObject.SetActive(false);
        mapGrid.OrNull()?.SceneObject.SetActive(true);
    }
}
