// Scene objects, components and memory.
public sealed partial class MyUtil
{
    public static void SetPosition(Transform trans, float x, float y, float z) => trans.Position = new Vector3(x, y, z);

    public static void SetLocalPosition(Transform trans, float x, float y, float z) => trans.LocalPosition = new Vector3(x, y, z);

    /// <summary>Adds a component of the host or the engine by its full name, or by the name that scripts know it under.</summary>
    public static void AddComponent(SceneObject obj, string comp)
    {
        if (GameEngine.Current.Get<ContentTypes>().Find(comp, typeof(Component)) is { } type)
            obj.AddComponent(type);
        else
            Log.Error($"There is no component type named \"{comp}\".");
    }

    public static SceneObject NewObj() => new();

    /// <summary>Destroys the object once this frame's update is over.</summary>
    public static void Destroy(EngineObject? go) => EngineObject.Destroy(go);

    /// <summary>A full memory collection, finalisers included.</summary>
    public static void ClearCG()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>The path of a UI object below its canvas, such as MainUI/Panel/Button.</summary>
    public static string GetBtnName(SceneObject obj)
    {
        if (obj.Name is "System" or "Canvas")
            return "";

        return obj.Transform.Parent is { Name: not "Canvas" } parent ? $"{GetBtnName(parent.SceneObject)}/{obj.Name}" : obj.Name;
    }

    /// <summary>The object's component, added when it has none.</summary>
    [LuaHidden]
    public static T GetGameObjMono<T>(SceneObject obj)
        where T : Component => obj.GetOrAddComponent<T>();

    /// <summary>The component on the object or on its nearest ancestor that has one.</summary>
    [LuaHidden]
    public static T? FindInParents<T>(SceneObject? go)
        where T : Component => go.OrNull()?.GetComponentInParent<T>();

    /// <summary>Destroys every child, the last one first.</summary>
    public static void RemoveChild(Transform from) => Util.ClearChild(from);
}
