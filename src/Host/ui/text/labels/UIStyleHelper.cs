/// <summary>Lists the descendants of a style's root object.</summary>
public class UIStyleHelper : Behaviour
{
    public string StyleName = "";
    public SceneObject[] SubList = [];

    public void GenSubList()
    {
        StyleName = Name;
        List<SceneObject> list = [];
        GetSubList(list, Transform);
        SubList = [.. list];
    }

    /// <summary>Adds the descendants, depth first, but nothing from inside a "TabList".</summary>
    public void GetSubList(List<SceneObject> cur_list, Transform parent)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            cur_list.Add(child.SceneObject);
            if (child.Name != "TabList")
                GetSubList(cur_list, child);
        }
    }
}
