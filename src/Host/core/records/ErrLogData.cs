/// <summary>What an uploaded error says about the client that met it.</summary>
public sealed class ErrLogData
{
    /// <summary>The role id.</summary>
    public string rid = "";

    public string version = "";
    public string resVersion = "";
    public int type;

    /// <summary>1 on iOS, otherwise 0.</summary>
    public int appType;

    /// <summary>The packaged build version.</summary>
    public string reason = "";
}
