using Engine;

/// <summary>Hides its object when it starts, and shows it again after a while.</summary>
public class Delay : Behaviour
{
    public float delayTime = 1;

    private long timer;

    public void DelayFunc() => SceneObject.SetActive(true);

    protected override void Start()
    {
        SceneObject.SetActive(false);
        timer = TimerManager.runTimeOnce(delayTime, DelayFunc);
    }

    protected override void OnDestroy() => TimerManager.RemoveTimer(timer);
}
