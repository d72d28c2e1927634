/// <summary>Marks the check-in view in a layout. It has no behaviour.</summary>
public sealed class CheckInView : Behaviour;
