using System.Text;
using Engine.Web;

/// <summary>Uploads objects to the cloud store, one client for each upload.</summary>
public class ObjectPresignUrlModel
{
    private static StorageClient? storageClient;
    private static string endpoint = "", accessKeyId = "", accessKeySecret = "", bucketName = "";

    public static ObjectPresignUrlModel getInstance { get; } = new();

    /// <summary>Takes effect with the next client.</summary>
    public static void Init(string? endpoint1, string? accessKeyId1, string? accessKeySecret1, string? bucketN) =>
        (endpoint, accessKeyId, accessKeySecret, bucketName) =
            (endpoint1 ?? "", accessKeyId1 ?? "", accessKeySecret1 ?? "", bucketN ?? "");

    /// <summary>Builds the client when there is none.</summary>
    public static void RunSend() => storageClient ??= new StorageClient(endpoint, accessKeyId, accessKeySecret);

    /// <summary>Uploads a text as UTF-8 and waits for the answer. Despite the name, no presigned address is involved.</summary>
    public void GetPresignUploadUrl(string urlkey, string data, Action<bool>? callfun)
    {
        RunSend();
        ArgumentNullException.ThrowIfNull(data);
        var stored = Attempt(() => storageClient!.Put(bucketName, urlkey, Encoding.UTF8.GetBytes(data)), Loger.Error);
        callfun?.Invoke(stored);
        storageClient?.Dispose();
        storageClient = null;
    }

    /// <summary>A sample of reading from the store: downloads through a signed address into the temporary folder.</summary>
    public void GetPresignDownloadUrl()
    {
        var sample = Settings.Current.Sdk;
        using var client = new StorageClient(sample.SampleRegion, accessKeyId, accessKeySecret);
        var bucket = $"{sample.SampleBucket}-{sample.SampleAppId}";
        Attempt(() => MainThreadManager.Instance.StartRoutine(Download(client.SignGet(bucket, "userdt/", 600))), Log.Info);
    }

    /// <summary>A sample: logs the address of an object.</summary>
    public void GetObjectUrl(string urlkey)
    {
        using var client = new StorageClient(endpoint, accessKeyId, accessKeySecret);
        Attempt(() => Log.Info("Object Url is: " + client.AddressOf(bucketName, urlkey)), Log.Info);
    }

    private static System.Collections.IEnumerator Download(string address)
    {
        using var request = WebRequest.Download(address, Path.Join(Application.TemporaryCachePath, "my-local-temp-file")).Send();
        while (!request.IsDone)
        {
            yield return null;
            Log.Info($"progress = {request.Progress * 100:##.##}%");
        }
        Log.Info(request.Error ?? $"Downloaded {request.BytesReceived} bytes");
    }

    private static bool Attempt(Action operation, Action<string> report)
    {
        try
        {
            operation();
            return true;
        }
        catch (StorageException e)
        {
            report(e.Message);
            return false;
        }
    }
}
