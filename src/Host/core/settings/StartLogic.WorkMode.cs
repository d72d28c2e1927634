public partial class StartLogic
{
    /// <summary>The work mode that nearly all code reads; the path functions read <see cref="AppConst.WorkMode"/>.</summary>
    public static WorkModeDef WorkMode = WorkModeDef.Editor;

    /// <summary>Set when a Lua pack is missing or damaged.</summary>
    public bool isReLoadFirst;

    public static StartLogic? Instance { get; private set; }
}
