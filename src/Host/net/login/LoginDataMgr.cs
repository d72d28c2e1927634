using System.Collections;

/// <summary>What a login needs to know: the server, the platform and the account.</summary>
public sealed class LoginDataMgr : SingletonDataBase<LoginDataMgr>
{
    public OrderedDictionary<int, Hashtable> serverList = [];
    public string lastSevername = "";
    public string userName = "";

    /// <summary>A <see cref="platForm"/> value.</summary>
    public int platformid;

    public int severId = 1;
    public string? openid;
    public string serveIp = Settings.Current.ServerAddress;
    public int serverPort = 11401;

    public enum platForm
    {
        nor,
        qq,
        weixin,
        zuvo,
    }

    public string getPlatStr() => Enum.GetName((platForm)platformid) ?? nameof(platForm.nor);

    public bool HasData(int Id) => serverList.ContainsKey(Id);

    /// <summary>The id if the list has it or is empty, else the id of the first server.</summary>
    public int checkHasServer(int id) => serverList.Count == 0 || HasData(id) ? id : serverList.GetAt(0).Key;
}
