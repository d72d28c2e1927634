/// <summary>A failure of the cloud store or of its client. The message is free of credentials, so it may be logged.</summary>
public sealed class StorageException(string message) : Exception(message);
