using Amazon;
using Amazon.Runtime;
using Amazon.S3;
using Amazon.S3.Model;
using Engine.Web;

/// <summary>Blocking access to an S3-compatible store. Every failure is a <see cref="StorageException"/>.</summary>
internal sealed class StorageClient(string region, string keyId, string keySecret) : IDisposable
{
    /// <summary>The frame stands still meanwhile, so there is one short attempt.</summary>
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    private AmazonS3Client? client;

    public void Put(string bucket, string key, byte[] body) => Run(s3 =>
    {
        using var timeout = new CancellationTokenSource(TimeLimit, WebModule.Current.Timers);
        var request = new PutObjectRequest
        {
            BucketName = bucket,
            Key = key,
            InputStream = new MemoryStream(body),
            // A plain body with a signed hash is the form that every compatible store takes.
            UseChunkEncoding = false,
        };
        var token = timeout.Token;
        return Task.Run(() => s3.PutObjectAsync(request, token)).WaitAsync(token).GetAwaiter().GetResult();
    });

    /// <summary>An address through which anyone can read the object for a while.</summary>
    public string SignGet(string bucket, string key, int seconds) => Run(s3 => s3.GetPreSignedURL(new GetPreSignedUrlRequest
    {
        BucketName = bucket,
        Key = key,
        Expires = Time.UtcNow.AddSeconds(seconds),
        Protocol = Settings.Current.StorageUrl.StartsWith("http:", StringComparison.Ordinal) ? Protocol.HTTP : Protocol.HTTPS,
    }));

    public string AddressOf(string bucket, string key) => SignGet(bucket, key, 1).Split('?')[0];

    public void Dispose() => client?.Dispose();

    private T Run<T>(Func<AmazonS3Client, T> operation)
    {
        try
        {
            return operation(client ??= Connect());
        }
        catch (AmazonServiceException e) when (e.StatusCode != 0)
        {
            throw Failure($"Storage service error: {(int)e.StatusCode} {e.ErrorCode}: {e.Message}");
        }
        catch (OperationCanceledException)
        {
            throw Failure($"Storage client error: no answer within {TimeLimit.TotalSeconds} seconds");
        }
        catch (Exception e)
        {
            // The SDK lets socket, argument and XML errors through as they are.
            throw Failure($"Storage client error: {e.Message}");
        }
    }

    private AmazonS3Client Connect()
    {
        // Left without these, the SDK would look for the machine's own account or upload anonymously.
        if (region == "" || keyId == "" || keySecret == "")
            throw new AmazonClientException("the region or the credentials are missing; call PutAliyuncdn.Init first");

        var config = new AmazonS3Config
        {
            MaxErrorRetry = 0,
            IgnoreConfiguredEndpointUrls = true,
            RequestChecksumCalculation = RequestChecksumCalculation.WHEN_REQUIRED,
        };
        if (Settings.Current.StorageUrl is { Length: > 0 } address)
            (config.ServiceURL, config.AuthenticationRegion, config.ForcePathStyle) = (address, region, true);
        else
            config.RegionEndpoint = RegionEndpoint.GetBySystemName(region);
        return new AmazonS3Client(new BasicAWSCredentials(keyId, keySecret), config);
    }

    /// <summary>Stores quote the key id in their refusals, and error lines are uploaded.</summary>
    private StorageException Failure(string message)
    {
        foreach (var secret in new[] { keyId, keySecret }.Where(text => text != "").OrderByDescending(text => text.Length))
            message = message.Replace(secret, "***");
        return new StorageException(message);
    }
}
