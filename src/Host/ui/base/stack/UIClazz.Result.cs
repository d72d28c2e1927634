public partial class UIClazz
{
    /// <summary>Receives a template that is loaded over several frames. Scripts hand one to <c>ABMgr.LoadAsset</c>.</summary>
    [LuaExport]
    public sealed class Result
    {
        public SceneObject? go;
    }
}
