public partial class UIClazz
{
    /// <summary>Receives a template that is loaded over several frames.</summary>
    [LuaExport]
    public sealed class Result
    {
        public SceneObject? go;
    }
}
