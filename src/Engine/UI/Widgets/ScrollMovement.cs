namespace Engine.UI;

/// <summary>What happens when content is moved past its ends.</summary>
public enum ScrollMovement
{
    Unrestricted,
    Elastic,
    Clamped,
}
