/// <summary>Lets the scripts keep player data in a cloud object store, with credentials that they supply.</summary>
[LuaExport]
public static class PutAliyuncdn
{
    /// <summary><paramref name="endpoint1"/> is the store's region.</summary>
    public static void Init(string endpoint1, string accessKeyId1, string accessKeySecret1, string bucketN) =>
        ObjectPresignUrlModel.Init(endpoint1, accessKeyId1, accessKeySecret1, bucketN);

    /// <summary>Uploads a text under a key and says whether that worked. The frame waits for the store's answer.</summary>
    public static void GetPresignUploadUrl(string urlkey, string data, Action<bool>? callfun = null) =>
        ObjectPresignUrlModel.getInstance.GetPresignUploadUrl(urlkey, data, callfun);
}
