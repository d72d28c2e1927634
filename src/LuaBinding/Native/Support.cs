namespace LuaBinding;

/// <summary>The values that support.lua hands to managed code, in the order in which it returns them.</summary>
internal enum Support
{
    Failure,
    Proxies,
    ClassNames,
    DescribeError,
    Grow,
    Guard,
    Get,
    Set,
    Next,
    Find,
    Caller,
    ToText,
    JoinInteger,
    SplitInteger,
    Declare,
    Define,
    Collect,
    Traceback,
    Install,
    Spread,
}
