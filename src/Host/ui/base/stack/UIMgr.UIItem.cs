public partial class UIMgr
{
    /// <summary>An entry of the stack or of the hide cache.</summary>
    public sealed class UIItem(UIData uiData)
    {
        public readonly UIData uiData = uiData;

        /// <summary>None until the window is created, and none once it is destroyed.</summary>
        public UIBaseWindow? window { get => field.OrNull(); set; }

        public void Show() => window?.Show();

        public void Hide() => window?.Hide();

        public void SetIndex(int index) => window?.SetIndex(index);

        public void Destroy() => window?.Destroy();
    }
}
