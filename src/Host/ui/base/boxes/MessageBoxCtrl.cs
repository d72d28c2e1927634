/// <summary>The state of the general message box.</summary>
public sealed class MessageBoxCtrl : MessageBoxState<MessageBoxCtrl, MessageBoxCtrl.BackSel>
{
    public delegate void BackSel(bool answer);

    /// <summary>Which buttons a box has.</summary>
    public enum MsgBoxType
    {
        ALLBTN,
        ONLY,
    }
}
