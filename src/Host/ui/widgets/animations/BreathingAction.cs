using System.Numerics;
using Engine;
using Engine.Tweening;

/// <summary>Pulses its object's scale for as long as it is enabled.</summary>
public class BreathingAction : Behaviour
{
    public float small = 0.9f;
    public float big = 1.2f;
    public float speed = 1.5f;

    private Tween? se;

    public void StopAction()
    {
        se?.Kill();
        Transform.LocalScale = Vector3.One;
    }

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(small);
        se = Tweens.Sequence()
            .Append(Tweens.Scale(Transform, big, 0.9f / speed))
            .Append(Tweens.Scale(Transform, small, 0.8f / speed))
            .SetLoops(-1);
    }

    protected override void OnDisable() => se?.Kill();
}
