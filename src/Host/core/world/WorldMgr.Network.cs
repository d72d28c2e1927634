using System.Text;
using com.morvast.protobuf.game;

// The hub's part in the game connection: the account switch, and the handlers that join a home sent in pieces.
public sealed partial class WorldMgr
{
    /// <summary>A slot for the scripts.</summary>
    public static SystemMgr? system = SystemMgr.Instance;

    private static readonly StringBuilder serversb = new();
    private static readonly StringBuilder serversb2 = new();
    private static readonly StringBuilder serversb3 = new();

    /// <summary>Switches the account.</summary>
    public static void ChangeUser() => LoginSystem.Instance.ChangeGame();

    /// <summary>Drops the pieces of a home that have arrived so far.</summary>
    public static void ClearServerSb() => serversb.Clear();

    public static void ClearActivityServerSb() => serversb2.Clear();

    public static void ClearLimitServerSb() => serversb3.Clear();

    private static void AddMessageHandlers()
    {
        GameNetManager.ins.AddMessageAction(12006001, OnHomeData);
        GameNetManager.ins.AddMessageAction(12006002, OnPlayerHomeData);
        foreach (var ignored in (int[])[12019012, 12019030, 12001001])
            GameNetManager.ins.AddMessageAction(ignored, (_, _, _) => { });
    }

    private static void OnHomeData(ushort cmdId, ushort length, byte[]? data)
    {
        try
        {
            var piece = MyUtil.Deserialize<GMsg_12006001>(data);
            AddPiece(piece.data, piece.done, "GetHomeData", piece.cover, piece.type);
        }
        catch (Exception error)
        {
            Loger.InfoErr("=======数据异常=======");
            DropPieces(error);
        }
    }

    private static void OnPlayerHomeData(ushort cmdId, ushort length, byte[]? data)
    {
        try
        {
            var piece = MyUtil.Deserialize<GMsg_12006002>(data);
            AddPiece(piece.data, piece.done, "GetPlayerHomeData", piece.type);
        }
        catch (Exception error)
        {
            DropPieces(error);
        }
    }

    /// <summary>After the last piece, gives the whole text and the further arguments to a function of <c>MainGame</c>.</summary>
    private static void AddPiece(string text, bool isLast, string function, params object[] arguments)
    {
        serversb.Append(text);
        if (!isLast)
            return;
        Util.CallMethod("MainGame", function, [serversb.ToString(), .. arguments]);
        serversb.Clear();
    }

    private static void DropPieces(Exception error)
    {
        serversb.Clear();
        Loger.Error("===E==" + error);
        socketErr = false;
    }
}
