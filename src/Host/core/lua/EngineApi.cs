using Engine.Java;

/// <summary>Scene-tree and Android helpers for the host's own code.</summary>
public static class EngineApi
{
    /// <summary>Puts a child at its new parent's origin and, unless told to keep its own, on the parent's layer.</summary>
    public static void AddChild(Transform parent, Transform child, bool keep_leyer)
    {
        AddChildUI(parent, child);
        (child.LocalPosition, child.LocalRotation, child.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        if (!keep_leyer)
            child.SceneObject.Layer = parent.SceneObject.Layer;
    }

    /// <summary>Gives a child a new parent, keeping its local placement.</summary>
    public static void AddChildUI(Transform parent, Transform child) => child.SetParent(parent, keepWorldPosition: false);

    /// <summary>Calls a method of the current activity, or a static one of its class.</summary>
    public static void CallAndroiNativeMethod(bool is_static, string? method_name, params object?[] args)
    {
        if (string.IsNullOrEmpty(method_name))
            return;
        if (is_static)
            JavaObject.CurrentActivity.Class.CallStatic(method_name, args);
        else
            JavaObject.CurrentActivity.Call(method_name, args);
    }

    public static T? CallAndroiNativeMethod<T>(bool is_static, string? method_name, params object?[] args) =>
        string.IsNullOrEmpty(method_name) ? default
        : is_static ? JavaObject.CurrentActivity.Class.CallStatic<T>(method_name, args)
        : JavaObject.CurrentActivity.Call<T>(method_name, args);
}
