using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A component that lives through the frame. A callback that throws is logged and the frame goes on.</summary>
public abstract partial class Behaviour : Component
{
    internal PlaceInPasses PassSlots;

    private bool awake;
    private bool waking;
    private bool restsFromFixedSteps;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal Pass[] Passes { get; set; } = [];

    internal bool HasStarted { get; set; }

    /// <summary>
    /// Whether the fixed step calls <see cref="FixedUpdate"/>. A component that is mostly idle turns it off while it
    /// has nothing to do, so that a frame passes over it without reaching it; it keeps its turn for when it has work again.
    /// </summary>
    protected internal bool TakesFixedSteps
    {
        get => !restsFromFixedSteps;
        set
        {
            if (restsFromFixedSteps != value)
                return;
            restsFromFixedSteps = !value;
            SceneObject?.Owner.Behaviours.RefreshFixedStep(this);
        }
    }

    internal bool IsAwake => awake && !IsDying;

    /// <summary>Once, as soon as the component is on an active object, enabled or not.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first pass.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnGui(GuiEvent gui) { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The object, or one above it, has a new parent.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>A direct child came, went or changed its place.</summary>
    protected internal virtual void OnChildrenChanged() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Makes whichever lifecycle calls the component's present state is owed.</summary>
    internal void Refresh()
    {
        // A constructor may set Enabled before the component has an object. What Awake changes is settled when it returns.
        if (SceneObject is null || (waking && !IsDying))
            return;
        if (!awake && !IsDying && SceneObject.ActiveInHierarchy)
        {
            awake = waking = true;
            Guard.Run(this, static self => self.Awake());
            waking = false;
        }

        var present = !IsDying && SceneObject.ActiveInHierarchy;
        if (IsActiveAndEnabled != (present && Enabled))
            SetLive(!IsActiveAndEnabled);
        if (IsDying || !SceneObject.ActiveInHierarchy)
            StopAllRoutines();
    }

    private protected override void TearDown()
    {
        Refresh();
        if (awake)
            Guard.Run(this, static self => self.OnDestroy());
        base.TearDown();
    }

    private void SetLive(bool live)
    {
        IsActiveAndEnabled = live;
        if (live)
        {
            Owner.Behaviours.Add(this);
            Guard.Run(this, static self => self.OnEnable());
        }
        else
        {
            Owner.Behaviours.Remove(this);
            Guard.Run(this, static self => self.OnDisable());
        }
    }

    /// <summary>The component's place in each pass, counted from 1; 0 where it takes no part.</summary>
    [InlineArray(4)]
    internal struct PlaceInPasses
    {
        private int first;
    }
}
