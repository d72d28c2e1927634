using Engine;

namespace Packer;

/// <summary>The mistakes found in a source. Each step goes on past them, so that one run reports them all.</summary>
internal sealed class Mistakes
{
    private readonly List<ContentException> found = [];
    private bool inAssets;

    public bool Any => found.Count > 0;

    /// <summary>Runs a step; a mistake in it is kept, and the step gives the default.</summary>
    public T? Try<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (ContentException mistake)
        {
            found.Add(mistake);
            return default;
        }
    }

    public void Try(Action step) => Try(() =>
    {
        step();
        return true;
    });

    public void Add(ContentException mistake) => found.Add(mistake);

    /// <summary>Those found by reading the assets as the game will.</summary>
    public void AddFromAssets(IEnumerable<ContentException> mistakes)
    {
        var before = found.Count;
        found.AddRange(mistakes);
        inAssets |= found.Count > before;
    }

    /// <exception cref="ContentException">The one mistake, when it lies outside the assets.</exception>
    /// <exception cref="AggregateException">All of them, when there are more or the assets have any.</exception>
    public void ThrowIfAny()
    {
        if (found is [var lone] && !inAssets)
            throw lone;
        if (found.Count > 0)
            throw new AggregateException(found);
    }
}
