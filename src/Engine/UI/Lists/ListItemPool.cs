namespace Engine.UI;

/// <summary>The idle items of a list. They stay active until <see cref="HideIdle"/>, as most are taken again at once.</summary>
internal sealed class ListItemPool
{
    private readonly List<ListItem> _idle = [];
    private readonly List<ListItem> _lent = [];

    public ListItem Take(SceneObject template, Transform parent)
    {
        var item = TakeIdle(template.Name) ?? Create(template, parent);
        _lent.Add(item);
        item.SceneObject.SetActive(true);
        return item;
    }

    /// <summary>Takes back whatever was handed out since the last call, except the item that is being shown.</summary>
    public void Settle(ListItem? shown)
    {
        foreach (var item in _lent)
        {
            if (item != shown)
                Return(item);
        }
        _lent.Clear();
    }

    public void Return(ListItem? item)
    {
        if (!item.IsAlive())
            return;
        item.Index = -1;
        _idle.Add(item);
    }

    public void HideIdle()
    {
        for (var i = 0; i < _idle.Count; i++)
            _idle[i].OrNull()?.SceneObject.SetActive(false);
    }

    private static ListItem Create(SceneObject template, Transform parent)
    {
        var copy = EngineObject.Instantiate(template, parent);
        copy.Name = template.Name;
        var item = copy.GetComponent<ListItem>() ?? copy.AddComponent<ListItem>();
        item.TemplateName = template.Name;
        return item;
    }

    private ListItem? TakeIdle(string templateName)
    {
        for (var i = _idle.Count - 1; i >= 0; i--)
        {
            var item = _idle[i];
            if (item.TemplateName != templateName)
                continue;
            _idle.RemoveAt(i);
            if (item.IsAlive())
                return item;
        }
        return null;
    }
}
