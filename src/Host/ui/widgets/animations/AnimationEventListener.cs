using Engine;

/// <summary>Passes the events of an animation clip, which name its functions, on to callbacks.</summary>
public class AnimationEventListener : Behaviour
{
    public AnimationDelegate? onEvent_1;
    public AnimationDelegate? onEvent_2;
    public AnimationDelegate? onEvent_3;
    public AnimationDelegate? onEvent_4;
    public AnimationDelegate? onEvent_5;

    public delegate void AnimationDelegate();

    public static AnimationEventListener Get(SceneObject obj) => obj.GetOrAddComponent<AnimationEventListener>();

    public void OnEvent_1() => onEvent_1?.Invoke();

    public void OnEvent_2() => onEvent_2?.Invoke();

    public void OnEvent_3() => onEvent_3?.Invoke();

    public void OnEvent_4() => onEvent_4?.Invoke();

    public void OnEvent_5() => onEvent_5?.Invoke();
}
