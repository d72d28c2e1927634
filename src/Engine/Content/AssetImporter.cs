namespace Engine;

/// <summary>Reads one kind of asset. Every subclass in the engine is found by itself; it must hold no state.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public abstract class AssetImporter
{
    /// <summary>The endings of the file names it reads, such as ".material.json".</summary>
    public abstract IEnumerable<string> Extensions { get; }

    /// <summary>Makes the file's objects and hands each to <see cref="ImportContext.Add"/>, the main one first.</summary>
    public abstract void Import(ImportContext context);

    /// <summary>False spares reading a file when another of its name is meant.</summary>
    public virtual bool CanMake(Type kind) => true;

    /// <summary>Work done once, by the packer: it may change the bundle's files.</summary>
    /// <returns>The names of the file's further objects, where they differ from the file's own.</returns>
    public virtual IEnumerable<string> Pack(BundleSource source, string path) => [];
}
