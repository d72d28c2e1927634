using Engine.UI;

/// <summary>The object that holds one <see cref="UILayer"/>.</summary>
public sealed class UILayerRoot : Behaviour
{
    private const int OrdersPerLayer = 1000;

    /// <summary>The layer's lowest sorting order.</summary>
    public int StartSort { get; private set; }

    /// <summary>Makes a child that is named after the layer and covers the parent.</summary>
    public static UILayerRoot CreateLayer(UILayer layer, Transform parent)
    {
        var holder = new SceneObject(layer.ToString()) { Layer = parent.SceneObject.Layer };
        holder.Transform.SetParent(parent);
        var rect = RectTransform.Of(holder);
        rect.Stretch();
        rect.LocalScale = Vector3.One;

        var root = holder.AddComponent<UILayerRoot>();
        root.StartSort = (int)layer * OrdersPerLayer;
        return root;
    }
}
