/// <summary>The state of the ranking's message box.</summary>
public sealed class MessageBoxRankCtrl : MessageBoxState<MessageBoxRankCtrl, MessageBoxRankCtrl.BackSel>
{
    public delegate void BackSel(bool answer);
}
