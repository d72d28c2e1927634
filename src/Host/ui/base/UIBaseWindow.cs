using Engine.UI;

/// <summary>Base of full windows: a catalogue row, a close button, and showing and hiding.</summary>
public class UIBaseWindow : UIViewBase
{
    /// <summary>The window's row in the catalogue, if a subclass sets one.</summary>
    [Transient]
    public T_UIItem? UIData;

    protected readonly Dictionary<string, SceneObject> copyGameObj = [];

    protected SceneObject? closeBtn;

    /// <summary>What <see cref="SetShow"/> was last told.</summary>
    public bool isShow { get; private set; }

    /// <summary>Binds the child "CloseBtn" to <see cref="OnClose"/>, once more on every call.</summary>
    public override void OnShow()
    {
        base.OnShow();
        if (Util.Child(Transform, "CloseBtn") is not { } button)
            return;

        closeBtn = button;
        AddBtnClickListener(button, BackClose);
    }

    public virtual void OnClose()
    {
    }

    /// <summary>Resets the window's position, size and scale.</summary>
    public virtual void InitPosition()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
        if (Transform is RectTransform rect)
            rect.AnchoredPosition = rect.SizeDelta = Vector2.Zero;
    }

    /// <summary>Tells the window its place in a window stack.</summary>
    public virtual void SetIndex(int index)
    {
    }

    public virtual void Hide()
    {
    }

    public void SetShow(bool isShow)
    {
        this.isShow = isShow;
        if (isShow)
        {
            SceneObject.SetActive(true);
            Show();
        }
        else
        {
            Hide();
            if (UIData is { IsShowBlue: true })
                CameraController.instance.SetShowBlueEffect(false);
            SceneObject.SetActive(false);
        }
    }

    public void BackClose(SceneObject go) => OnClose();
}
