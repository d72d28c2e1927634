using Engine.Web;

/// <summary>
/// Accepts only a certificate that chains to a trusted root, is in date and was issued for the host that was asked.
/// </summary>
public sealed class WebRequestCert : CertificateHandler
{
    public override bool ValidateCertificate(byte[] certificate) => PassesStandardValidation(certificate);
}
