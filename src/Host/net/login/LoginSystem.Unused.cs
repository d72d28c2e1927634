// The steps of a login that the scripts have taken over. They can still be called, and do nothing.
public sealed partial class LoginSystem
{
    public void Init() { }

    public void AddListener() { }

    public void RemoveListener() { }

    public void OnCheckRoleOnline(int cmdId, byte[]? data) { }

    public void OnReGetJoinRoom(string e, object? data) { }

    public void OnReGetFriendRoom(string e, object? data) { }

    public void OnBackXinTiaoBao(int cmdId, byte[]? data) { }

    public void SendCheckLogin() { }

    public void SendCheckOnline() { }

    public void SendFengXiang() { }
}
