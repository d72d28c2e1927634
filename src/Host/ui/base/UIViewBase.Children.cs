using Engine.UI;

// Look-ups by a child's name or path. A missing child is logged and gives null.
public partial class UIViewBase
{
    public bool HasChild(string name) => Transform.Find(name) is not null;

    public SceneObject? SwapChild(string name)
    {
        var child = Util.Child(Transform, name);
        if (child is null)
            Loger.Error("child is not find, name:" + name);

        return child;
    }

    public RectTransform? SwapRectTransform(string name) => Swap<RectTransform>(name);

    public HorizontalLayout? SwapHLayoutGroup(string name) => Swap<HorizontalLayout>(name);

    public VerticalLayout? SwapVLayoutGroup(string name) => Swap<VerticalLayout>(name);

    public Button? SwapButton(string name) => Swap<Button>(name);

    public RawImage? SwapRawImage(string name) => Swap<RawImage>(name);

    public InputField? SwapInputField(string name) => Swap<InputField>(name);

    public Text? SwapText(string name) => Swap<Text>(name);

    public Slider? SwapSlider(string name) => Swap<Slider>(name);

    public ToggleGroup? SwapToggleGroup(string name) => Swap<ToggleGroup>(name);

    public Toggle? SwapToggle(string name) => Swap<Toggle>(name);

    public Image? SwapImage(string name) => Swap<Image>(name);

    [LuaHidden]
    public T? SwapView<T>(string name)
        where T : UIViewBase => SwapChild(name) is { } child ? SwapView<T>(child) : null;

    /// <summary>The object's view, added when missing, shown, and made a child view of this one.</summary>
    [LuaHidden]
    public T SwapView<T>(SceneObject obj)
        where T : UIViewBase
    {
        var view = obj.GetOrAddComponent<T>();
        view.OnShow();
        view.SetParent(this);
        return view;
    }

    /// <summary>The child's component, added when missing.</summary>
    [LuaHidden]
    public T? SwapTool<T>(string name)
        where T : Component => SwapChild(name)?.GetOrAddComponent<T>();

    /// <summary>Always a new component.</summary>
    [LuaHidden]
    public T SwapTool<T>(SceneObject obj)
        where T : Component => obj.AddComponent<T>();

    private T? Swap<T>(string name)
        where T : Component => SwapChild(name)?.GetComponent<T>();
}
