/// <summary>What a message box is to show, and who hears its answer.</summary>
public abstract class MessageBoxState<TBox, TListener> : Singleton<TBox>
    where TBox : class, new()
    where TListener : Delegate
{
    public TListener? backSelFun;
    public string? msg;
    public string? tilte;
    public MessageBoxCtrl.MsgBoxType msgType;

    public void ShowBtnType(MessageBoxCtrl.MsgBoxType type) => msgType = type;

    public void Close() => (backSelFun, msgType, msg, tilte) = (null, MessageBoxCtrl.MsgBoxType.ALLBTN, "", "Warn");
}
