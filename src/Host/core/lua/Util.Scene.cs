namespace Kestrune;

// Look-ups in the scene. A subnode is a child's name, or a path of names separated by "/".
public static partial class Util
{
    public static SceneObject? Child(SceneObject go, string subnode) => Child(go.Transform, subnode);

    public static SceneObject? Child(Transform go, string subnode) => go.Find(subnode)?.SceneObject;

    public static SceneObject? Peer(SceneObject go, string subnode) => Peer(go.Transform, subnode);

    /// <summary>Looks below the object's parent.</summary>
    public static SceneObject? Peer(Transform go, string subnode) =>
        Child(go.Parent ?? throw new InvalidOperationException($"{go.Name} has no parent."), subnode);

    public static void ClearChild(Transform? go)
    {
        if (!go.IsAlive())
            return;

        for (int i = go.ChildCount - 1; i >= 0; i--)
            EngineObject.Destroy(go.GetChild(i).SceneObject);
    }

    /// <summary>Replaces every component of this type on the object with one new one.</summary>
    [LuaHidden]
    public static T? Add<T>(SceneObject? go)
        where T : Component
    {
        if (!go.IsAlive())
            return null;

        foreach (var old in go.GetComponents<T>())
            EngineObject.Destroy(old);

        return go.AddComponent<T>();
    }

    [LuaHidden]
    public static T? Add<T>(Transform? go)
        where T : Component => Add<T>(go?.SceneObject);

    [LuaHidden]
    public static T? Get<T>(SceneObject? go, string subnode)
        where T : Component => go.OrNull()?.Transform.Find(subnode)?.GetComponent<T>();

    [LuaHidden]
    public static T? Get<T>(Component? go, string subnode)
        where T : Component => Get<T>(go.OrNull()?.SceneObject, subnode);
}
