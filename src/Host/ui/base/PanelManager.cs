using Engine.UI;

namespace Kestrune;

/// <summary>Opens the scripts' panels on the layers of the scene's canvas.</summary>
[LuaExport]
public sealed class PanelManager : Manager
{
    /// <summary>The canvas. The layers are looked up whenever it is missing, and kept otherwise.</summary>
    [Transient]
    public Transform? parent;

    private Transform? child;
    private Transform? main;
    private Transform? tipsLayer;
    private Transform? canvasExpandLayer;

    /// <summary>The type of the latest request, on whose layer <see cref="ClosePanel"/> looks.</summary>
    private int uiType = 1;

    /// <summary>
    /// Loads a template, places a copy that is bound to the Lua table of that name, and hands it to the function.
    /// </summary>
    /// <param name="assetbundle">Released when the panel is destroyed.</param>
    /// <param name="name">The template.</param>
    /// <param name="LuaName">The name of the new object.</param>
    /// <param name="func">Not called when the template is missing.</param>
    /// <param name="uitype">2 for "MainUI", 3 and 4 for "TipsLayer", 10 for "CanvasExpand", anything else for "ChildUI".</param>
    public void CreatePanel(string assetbundle, string name, string LuaName, LuaFunction? func = null, int uitype = 1)
    {
        uiType = uitype;
        if (StartLogic.WorkMode == WorkModeDef.Editor)
            return;

        string abname = assetbundle.ToLowerInvariant();
        CoreMgr.assetBundle.LoadGameObjectAny(abname, name, template =>
        {
            if (template is null)
            {
                Loger.Error($"====找不到文件===={assetbundle}/{name}");
                return;
            }
            var panel = Place(template, LuaName, abname, uitype);
            func?.Call(panel);
        });
    }

    /// <summary>Destroys the object that is named <paramref name="name"/> + "Panel".</summary>
    public void ClosePanel(string name) => Destroy(LayerOf(uiType)?.Find(name + "Panel")?.SceneObject);

    private SceneObject Place(SceneObject template, string luaName, string abname, int uitype)
    {
        var panel = Instantiate(template);
        panel.Name = luaName;
        panel.Layer = Layers.UI;
        panel.Transform.SetParent(LayerOf(uitype));
        panel.Transform.SetAsLastSibling();
        panel.Transform.LocalScale = Vector3.One;
        panel.AddComponent<LuaBehaviour>().abname = abname;

        // The script has woken by now, and whatever it did to the placement is undone.
        panel.Transform.LocalPosition = Vector3.Zero;
        panel.Transform.LocalScale = Vector3.One;
        if (panel.Transform is RectTransform rect)
            rect.AnchoredPosition = rect.SizeDelta = Vector2.Zero;
        return panel;
    }

    private Transform? LayerOf(int uitype)
    {
        if (!parent.IsAlive())
        {
            parent = SceneObject.Find("Canvas")?.Transform;
            if (parent is null)
                Loger.Error("The scene has no object \"Canvas\" to put panels on.");
            (child, main, tipsLayer) = (parent?.Find("ChildUI"), parent?.Find("MainUI"), parent?.Find("TipsLayer"));
            canvasExpandLayer = SceneObject.Find("CanvasExpand")?.Transform;
        }

        var layer = uitype switch
        {
            2 => main,
            3 or 4 => tipsLayer,
            10 => canvasExpandLayer,
            _ => child,
        };
        return layer.OrNull();
    }
}
