using Engine;

namespace CircularScrollView;

/// <summary>Marks a cell of a <see cref="UICircularScrollView"/>.</summary>
public class UICircularItem : Behaviour
{
    /// <summary>The cell object's creation number, which stays while it shows one item after another.</summary>
    public int index;
}
