namespace Engine.Web;

/// <summary>Has the last word on the server certificate of the one request it is attached to. It runs on an I/O thread.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public abstract class CertificateHandler
{
    private byte[]? trusted;

    public abstract bool ValidateCertificate(byte[] certificate);

    /// <summary>Whether the platform found this certificate chained to a trusted root, in date and issued for the host.</summary>
    protected bool PassesStandardValidation(byte[] certificate) => trusted is not null && trusted.SequenceEqual(certificate);

    internal bool Decide(byte[] certificate, bool platformAccepts)
    {
        trusted = platformAccepts ? certificate : null;
        return ValidateCertificate(certificate);
    }
}
