/// <summary>A file that a comparison has queued, and the two addresses it can be fetched from.</summary>
internal sealed record DownloadEntry(ContentFile File, string PrimaryUrl, string OriginUrl);
