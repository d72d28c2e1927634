/*
 * Shows the latest update message above fixed instructions, on a canvas that it builds for itself.
 * Awake registers the view with the controller for the four update messages and creates the label;
 * from then on OnMessage passes each body to Display, which stores the text and redraws the label.
 * OnDestroy undoes both halves, the registration and the canvas.
 */
using Engine.UI;

/// <summary>A developer's overlay: the update's latest message above a reminder of how content reaches the game.</summary>
public sealed class AppView : View
{
    private const float Margin = 16;

    private const string Instructions = """
        1. Edit the scripts, tables and bundles in the content source.
        2. Make the application folder with orchard-pack.
        3. In the Editor work mode, scripts are read as plain files.
        4. In the other modes, they come from the packs in the data root.
        5. To ship a patch, raise the version and publish StreamingAssets.
        """;

    private static readonly List<string> Messages =
        [NotiConst.UPDATE_MESSAGE, NotiConst.UPDATE_EXTRACT, NotiConst.UPDATE_DOWNLOAD, NotiConst.UPDATE_PROGRESS];

    private Text? label;

    /// <summary>The body of the latest update message.</summary>
    public string message { get; private set; } = "";

    public override void OnMessage(IMessage message)
    {
        // A message without a body shows as empty text, which leaves only the instructions on
        // screen.
        if (Messages.Contains(message.Name))
            Display(message.Body?.ToString() ?? "");
    }

    protected override void Awake()
    {
        RemoveMessage(this, Messages);
        RegisterMessage(this, Messages);

        var canvas = new SceneObject(nameof(AppView)).AddComponent<Canvas>();
        canvas.SortingOrder = short.MaxValue;
        canvas.Transform.SetParent(Transform, keepWorldPosition: false);

        var area = RectTransform.Of(new SceneObject("Label"));
        area.SetParent(canvas.Transform, keepWorldPosition: false);
        area.Stretch();
        // The area gets a size delta of -32 in both directions, so the text keeps clear of the
        // canvas edges.
        area.SizeDelta = new Vector2(-2 * Margin);
        label = area.SceneObject.AddComponent<Text>();
        (label.FontSize, label.SupportsMarkup, label.RaycastTarget) = (18, false, false);
        // Fills the label with the instructions before any update message has come.
        Display("");
    }

    protected override void OnDestroy()
    {
        RemoveMessage(this, Messages);
        // The label's parent is the canvas object made in Awake, so destroying that takes the
        // label with it.
        Destroy(label.OrNull()?.Transform.Parent?.SceneObject);
    }

    private void Display(string text)
    {
        message = text;
        label?.text = $"{text}\n\n{Instructions}";
    }
}
