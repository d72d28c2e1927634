/*
 * Folds canvas groups from the root down: At climbs to the top, then Enter applies each level on
 * the way back.
 */
namespace Engine.UI;

/// <summary>What the canvas groups around an object add up to.</summary>
internal readonly record struct GroupState(float Alpha, bool Interactable, bool BlocksRaycasts)
{
    public static GroupState At(Transform? transform) =>
        transform is null ? new(1, true, true) : At(transform.Parent).Enter(transform);

    /// <summary>
    /// Alpha 0.5 inside 0.5 gives 0.25, while a group that ignores its parents restarts from its
    /// own values.
    /// </summary>
    public GroupState Enter(Transform transform) => (transform as RectTransform)?.Group switch
    {
        null => this,
        { IgnoreParentGroups: true } group => new(group.Alpha, group.Interactable, group.BlocksRaycasts),
        var group => new(Alpha * group.Alpha, Interactable && group.Interactable, BlocksRaycasts && group.BlocksRaycasts),
    };
}
