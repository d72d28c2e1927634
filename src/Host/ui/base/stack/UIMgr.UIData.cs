public partial class UIMgr
{
    /// <summary>What the window stack knows of one window.</summary>
    public sealed class UIData
    {
        public string? id;
        public string? name;
        public string? res;
        public string? clazz;
        public string? assetbundle;
        public int type;
        public bool isMask;
        public int clearLevel;
    }
}
