/// <summary>The base of settings that are kept as data assets.</summary>
public abstract class CommonAssets<T> : DataAsset where T : CommonAssets<T>
{
    public static T? instance;

    public static T? Instance => instance;

    /// <summary>Does nothing: settings assets are written by hand and packed.</summary>
    public void SaveAssets() { }
}
