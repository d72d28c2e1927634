namespace Quorrin.RichText;

/// <summary>Hears, while it is enabled, the clicks on links and sprites of the rich text beside it.</summary>
public abstract class RichTextListener : Behaviour
{
    private RichText? _text;

    protected abstract void OnHrefClick(string text, int id);

    protected override void Awake() => _text = GetComponent<RichText>();

    protected override void OnEnable()
    {
        if (_text is null)
            throw new InvalidOperationException($"{GetType().Name} needs a RichText on '{Name}'.");
        _text.OnHrefClick.AddListener(OnHrefClick);
    }

    protected override void OnDisable() => _text?.OnHrefClick.RemoveListener(OnHrefClick);
}
