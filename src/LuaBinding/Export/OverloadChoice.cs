namespace LuaBinding;

/// <summary>Picks the form of an overloaded member that suits the arguments best; the first offered wins a tie.</summary>
public struct OverloadChoice
{
    private int bestTotal;

    /// <summary>The number of the best form so far; 0 while none suits.</summary>
    public int Form { get; private set; }

    public void Offer(int form, params ReadOnlySpan<Fit> arguments)
    {
        var total = 1;
        foreach (var fit in arguments)
        {
            if (fit < Fit.Possible)
                return;
            total += (int)fit;
        }
        if (total > bestTotal)
            (bestTotal, Form) = (total, form);
    }
}
