using Engine.Particles;
using Engine.Tweening;
using Engine.UI;

/// <summary>Press feedback: the button grows while pressed, and settles back on the click or when the pointer leaves.</summary>
public sealed class UIButtonHelper : Behaviour, IPointerDownHandler, IPointerClickHandler, IPointerExitHandler
{
    private const float StepSeconds = 0.1f;

    /// <summary>Scaled in place of the component's own transform, when set.</summary>
    public Transform? ParentTrans;

    public bool UseAnim = true;

    /// <summary>The scale while pressed.</summary>
    public float alteration_x = 1.2f;

    /// <summary>Whether the particle systems below the button grow and play too.</summary>
    public bool has_particleSystem;

    private Button? curBtn;
    private ParticleSystem[] psList = [];
    private bool isPressed;

    private bool IsAllowed => UseAnim && curBtn is { Interactable: true, Enabled: true };

    private IEnumerable<ParticleSystem> Particles => psList.Where(ps => ps.IsAlive());

    private IEnumerable<Transform> Targets => [ParentTrans.OrNull() ?? Transform, .. Particles.Select(ps => ps.Transform)];

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsAllowed)
            return;

        foreach (var target in Targets)
            ScaleTo(target, alteration_x);

        foreach (var particles in Particles)
            particles.Play();

        isPressed = true;
    }

    public void OnPointerClick(PointerEvent pointer) => Settle();

    public void OnPointerExit(PointerEvent pointer)
    {
        if (isPressed)
            Settle();
    }

    protected override void Start()
    {
        curBtn = GetComponent<Button>();
        psList = has_particleSystem ? GetComponentsInChildren<ParticleSystem>() : [];
    }

    private static Tween ScaleTo(Transform target, float scale) => Tweens.Scale(target, scale, StepSeconds);

    private void Settle()
    {
        if (!IsAllowed)
            return;

        // The second step outlasts a growth that is still under way, so the button always ends at its own size.
        foreach (var target in Targets)
            Tweens.Sequence().Append(ScaleTo(target, 1)).Append(ScaleTo(target, 1));

        isPressed = false;
    }
}
