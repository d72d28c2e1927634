namespace Engine.Tweening;

/// <summary>What a looping tween does at the end of a loop.</summary>
public enum LoopType
{
    /// <summary>Jumps back to its start.</summary>
    Restart,

    /// <summary>Plays every other loop backwards.</summary>
    Yoyo,
}
