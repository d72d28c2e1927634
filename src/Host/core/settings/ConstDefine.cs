/// <summary>Paths of the development environment.</summary>
public static class ConstDefine
{
    public const string RESOURCE_ROOT_PATH = "Assets/ArtResources";
    public const string OUT_ASSCET_PATH = "Assets/StreamingAssets";
}
