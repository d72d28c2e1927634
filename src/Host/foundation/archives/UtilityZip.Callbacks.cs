using ICSharpCode.SharpZipLib.Zip;

public static partial class UtilityZip
{
    /// <summary>Follows and filters the packing of an archive.</summary>
    public class ZipCallback
    {
        /// <summary>False leaves the entry out, and with a folder all that it holds.</summary>
        public virtual bool OnPreZip(ZipEntry entry) => true;

        public virtual void OnPostZip(ZipEntry entry) { }

        public virtual void OnFinished(bool result) { }
    }

    /// <summary>Follows and filters the unpacking of an archive.</summary>
    public class UnzipCallback
    {
        /// <summary>False leaves the entry out.</summary>
        public virtual bool OnPreUnzip(ZipEntry entry) => true;

        /// <summary>Called for files only.</summary>
        public virtual void OnPostUnzip(ZipEntry entry) { }

        public virtual void OnFinished(bool result) { }
    }
}
