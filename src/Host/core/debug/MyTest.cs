using Engine.UI;

/// <summary>A test panel that forwards its buttons and the key presses to the Lua table of the same name.</summary>
public sealed class MyTest : Behaviour
{
    public InputField? InputText;
    public Button? BtnAdd;

    /// <summary>A scene may set it; nothing reads it.</summary>
    public SceneObject? ShowBug;
    public Button? BtnOpenGmPlane;

    protected override void Start()
    {
        BtnAdd?.OnClick.AddListener(() => Util.CallMethod("MyTest", "AddNew", InputText?.Text));
        BtnOpenGmPlane?.OnClick.AddListener(() => Util.CallMethod("MyTest", "OpenGMPlane"));
    }

    protected override void OnGui(GuiEvent gui)
    {
        if (Input.AnyKeyDown && gui.IsKey)
            Util.CallMethod("MyTest", "MyTestA", gui.Key.ToString());
    }
}
