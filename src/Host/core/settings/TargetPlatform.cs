/// <summary>The platform that a build is made for. Reports use the names as text.</summary>
public enum TargetPlatform
{
    Windows,
    Android,
    IOS,
}
