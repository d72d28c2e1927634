namespace Engine.UI;

/// <summary>What may be typed into an input field.</summary>
public enum InputContent
{
    Standard,
    Integer,
    Decimal,
    Alphanumeric,

    /// <summary>Anything, shown as asterisks and never copied.</summary>
    Password,
}
