using System.Collections;

/// <summary>
/// Keeps idle instances by category and name. One that has been handed out is the caller's until it is handed back.
/// This file: handing out and taking back.
/// </summary>
[LuaExport]
public sealed partial class GameObjectPool : MonoSingleton<GameObjectPool>
{
    /// <summary>A flag for the scripts' own use.</summary>
    public bool isCheckUnloadAb;

    /// <summary>Each list is in the order of the hand-backs.</summary>
    private readonly Dictionary<RESTYPE, Dictionary<string, List<GameObjCache>>> cache = [];

    /// <summary>
    /// The newest idle instance, else a copy of the given template, else a copy of the one in the category's bundle.
    /// With a callback that load is asynchronous, and its instance reaches only the callback.
    /// </summary>
    public SceneObject? CreateObject(
        RESTYPE key, string prename, SceneObject? prefab = null, string? urlAbName = "", Action<SceneObject?>? CallBack = null)
    {
        prename = prename.ToLowerInvariant();
        var go = FindUsableObject(key, prename) ?? Copy(prefab, prefab?.Name, null);
        if (go is null)
        {
            if (BundleOf(key, urlAbName ?? "") is not { } bundle)
                return null;
            if (CallBack is not null)
                return LoadLater(key, prename, bundle, CallBack);
            go = Copy(CoreMgr.assetBundle.LoadGameObject(bundle, prename), prename, Transform);
        }

        UseObject(go, key, prename);
        CallBack?.Invoke(go);
        return go;
    }

    /// <summary>Takes an instance back, and destroys those of its category that have been idle for too long.</summary>
    public void SetCollectObject(RESTYPE key, string Name, SceneObject? obj)
    {
        if (!obj.IsAlive())
            return;

        RequireParkable(obj);
        obj.SetActive(false);
        obj.Transform.LocalScale = Vector3.One;
        SetObjectParent(obj);
        Add(key, Name.ToLowerInvariant(), obj);
        ClearTop(key, IdleSeconds);
    }

    /// <summary>Parks an object under the pool after a delay. It is never handed out again, nor swept.</summary>
    public void CollectObject(SceneObject go, float delay)
    {
        RequireParkable(go);
        StartRoutine(DelayCollect(go, delay));
    }

    public void SetObjectParent(SceneObject go) => go.Transform.SetParent(Transform);

    /// <summary>Destroys the object; the name has no effect.</summary>
    public void SetItem(string? prename, SceneObject? obj) => Destroy(obj);

    protected override void Awake()
    {
        base.Awake();
        Persist(SceneObject);
    }

    private static string? BundleOf(RESTYPE key, string asked) => key switch
    {
        RESTYPE.ROLE => "Role",
        RESTYPE.BULLET or RESTYPE.MAGIC => "Effect",
        < RESTYPE.ROLE or > RESTYPE.UI => null,
        _ when asked != "" => asked,
        RESTYPE.EFFECT => "Effect",
        RESTYPE.Prefab => "Prefab",
        RESTYPE.Item => "Item",
        RESTYPE.Dragon => "Role",
        RESTYPE.Monster => "monster",
        RESTYPE.UI => "ui",
        _ => asked,
    };

    private static SceneObject? Copy(SceneObject? template, string? name, Transform? parent)
    {
        if (!template.IsAlive())
            return null;
        var copy = Instantiate(template, parent);
        copy.Name = name!;
        return copy;
    }

    private static void UseObject(SceneObject? go, RESTYPE key, string name)
    {
        if (go is null)
            return;
        try
        {
            go.Transform.LocalPosition = Vector3.Zero;
            go.Transform.LocalRotation = Quaternion.Identity;
            go.Transform.LocalScale = Vector3.One;
            go.SetActive(true);
        }
        catch (Exception failure)
        {
            Loger.Error($"{key}  {name}    ======UseObject==objectPool======{failure}");
        }
    }

    private SceneObject? LoadLater(RESTYPE key, string name, string bundle, Action<SceneObject?> answer) =>
        CoreMgr.assetBundle.LoadGameObjectAny(bundle, name, template =>
        {
            var go = Copy(template, name, Transform);
            UseObject(go, key, name);
            answer(go);
        });

    private SceneObject? FindUsableObject(RESTYPE key, string name)
    {
        var idle = cache.GetValueOrDefault(key)?.GetValueOrDefault(name);
        while (idle is [.., var newest])
        {
            idle.RemoveAt(idle.Count - 1);
            if (newest.obj.IsAlive())
                return newest.obj;
        }
        return null;
    }

    private void Add(RESTYPE key, string name, SceneObject go)
    {
        if (!cache.TryGetValue(key, out var category))
            cache[key] = category = [];
        if (!category.TryGetValue(name, out var idle))
            category[name] = idle = [];

        // Handed back twice, it would be handed out to two owners.
        idle.RemoveAll(entry => entry.obj == go);
        idle.Add(new GameObjCache(go, TimeTool.GetTimeStamp()));
    }

    /// <summary>
    /// The pool's own object, or one that holds it, cannot go under the pool; found out only when it is deactivated, it
    /// would leave the pool inactive, and unable to run its sweeps.
    /// </summary>
    private void RequireParkable(SceneObject? obj)
    {
        if (obj.IsAlive() && Transform.IsChildOf(obj.Transform))
            throw new InvalidOperationException($"'{obj.Name}' holds the pool, so it cannot be parked under it.");
    }

    private IEnumerator DelayCollect(SceneObject go, float delay)
    {
        yield return Wait.Seconds(delay);
        if (!go.IsAlive() || Transform.IsChildOf(go.Transform))
            yield break;
        go.SetActive(false);
        SetObjectParent(go);
    }
}
