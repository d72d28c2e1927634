using Engine.Rendering;
using Engine.UI;

namespace Kestrune;

// Finding children by path. A missing child is null for objects, buttons, labels and images, and an error for the rest.
public sealed partial class LuaBehaviour
{
    public SceneObject? GetGameObject(string name) => Transform.Find(name)?.SceneObject;

    /// <summary>The child's button, which is added when it has none.</summary>
    public Button? GetButton(string name, Action? action = null, bool isAddButtonEffect = false)
    {
        if (GetGameObject(name) is not { } child)
            return null;
        var button = child.GetOrAddComponent<Button>();
        if (isAddButtonEffect)
            child.GetOrAddComponent<UIButtonHelper>();
        if (action is not null)
            button.OnClick.AddListener(action);
        return button;
    }

    /// <summary>The child's label. Any font but "msyh" is smoothed from here on, for every label that uses it.</summary>
    public Text? GetText(string name)
    {
        var label = GetGameObject(name)?.GetComponent<Text>();
        if (label?.Font.OrNull() is { Name: not "msyh", Texture: { FilterMode: FilterMode.Point } texture })
            texture.FilterMode = FilterMode.Bilinear;
        return label;
    }

    public Image? GetImage(string name) => GetGameObject(name)?.GetComponent<Image>();

    public InputField? GetInputField(string name) => Child(name).GetComponent<InputField>();

    public Slider? GetSlider(string name) => Child(name).GetComponent<Slider>();

    public ScrollView? GetScrollRect(string name) => Child(name).GetComponent<ScrollView>();

    public Scrollbar? GetScrollbar(string name) => Child(name).GetComponent<Scrollbar>();

    public GridLayout? GetGridLayoutGroup(string name) => Child(name).GetComponent<GridLayout>();

    public ToggleGroup? GetToggleGroup(string name) => Child(name).GetComponent<ToggleGroup>();

    /// <summary>The child's input field. The action hears of every change of its text.</summary>
    public InputField? GetTextInput(string name, Action? action = null)
    {
        var input = GetInputField(name);
        if (action is not null)
            input?.OnValueChanged.AddListener(_ => action());
        return input;
    }

    /// <summary>The child's toggle. The function receives each new state.</summary>
    public Toggle? GetToggle(string name, LuaFunction? func = null)
    {
        var toggle = Child(name).GetComponent<Toggle>();
        if (toggle is not null && Remember(toggle.SceneObject, func))
            toggle.OnValueChanged.AddListener(isOn => func.CallRetained(isOn));
        return toggle;
    }

    /// <summary>Does nothing: scripts load sprites from the bundle manager.</summary>
    public void GetSpriteHelper(string? bundle, string? asset, LuaFunction? func)
    {
    }

    /// <summary>Does nothing: scripts play clips through the audio manager.</summary>
    public void GetAudioHelper(string? bundle, string? asset, LuaFunction? func)
    {
    }

    private SceneObject Child(string name) =>
        GetGameObject(name) ?? throw new ArgumentException($"'{Name}' has no child '{name}'.");
}
