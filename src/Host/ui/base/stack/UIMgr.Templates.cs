using System.Collections;
using Engine.Rendering;
using Engine.UI;

// Templates, and the windows that are made of them.
public partial class UIMgr
{
    /// <summary>Loads the loading window and then the mask, each if it has an id.</summary>
    public IEnumerator InitUIBase()
    {
        if (!string.IsNullOrEmpty(loadingId))
        {
            yield return LoadWindow(loadingId, uiRoot.Transform, window => loading = window);
            loading?.OnShow();
        }

        if (!string.IsNullOrEmpty(maskerId))
        {
            yield return LoadWindow(maskerId, MainUIBox, window => masker = window);
            HideMask();
        }
    }

    /// <summary>The record's template, if it is in the cache.</summary>
    public SceneObject? GetPrefab(string id) => GetUIData(id) is { } record ? uiClazz.GetCache(record, true) : null;

    public IEnumerator GetPrefab(string id, UIClazz.Result result)
    {
        if (GetUIData(id) is { } record)
            yield return uiClazz.GetPrefab(record, true, result);
    }

    /// <summary>Only checks the id: it loads nothing and never calls back.</summary>
    public void GetPrefab(string id, Action<SceneObject> OnPrefab) => GetUIData(id);

    public void ClearCache() => uiClazz.ClearCache();

    /// <summary>Looks each image's shader up again by its name, which replaces the copy that came with the template.</summary>
    public void InitUIShader(Transform transform)
    {
        foreach (var child in transform.Children)
            InitUIShader(child);

        if (transform.GetComponent<Image>()?.Material is { } material)
            material.Shader = Shader.Find(material.Shader.Name) ?? material.Shader;
    }

    private static bool CheckTemplate(string? id, SceneObject? template)
    {
        if (!template.IsAlive())
            Loger.Error("NOT FIND PREFAB ID = " + id);

        return template.IsAlive();
    }

    private IEnumerator LoadWindow(string id, Transform? parent, Action<UIBaseWindow> keep)
    {
        if (GetUIData(id) is not { } record)
            yield break;

        var result = new UIClazz.Result();
        yield return uiClazz.GetPrefab(record, true, result);
        if (CheckTemplate(id, result.go) && AddWindowClass(Instantiate(result.go!, parent), record) is UIBaseWindow window)
        {
            keep(window);
            window.InitPosition();
        }
    }

    private Component? AddWindowClass(SceneObject copy, UIData record)
    {
        if (uiClazz.GetUIClazz(record.clazz) is { IsAbstract: false } type && type.IsSubclassOf(typeof(Component)))
            return copy.AddComponent(type);

        Loger.Error("uiClazz get Class isError class=" + record.clazz);
        return null;
    }
}
