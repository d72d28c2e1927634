/*
 * Writes the opening pose of an animation and keeps the object, the duration, the kind and the
 * earlier values in public fields. Both SetAminaObj overloads change the scale or position at once
 * and start no clock. SetAminMoveTo leaves the object where it stands and starts the clock that
 * Update advances until it calls onCallClick.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>Puts an object into the first pose of an animation and times it. Moving the object is left to tweens.</summary>
public class UIAnimaPlay : Behaviour
{
    private const int Scaling = 1;
    private const int Offsetting = 2;
    private const int Moving = 3;
    private const float StepsPerSecond = 20;

    public Vector3 oldSize;
    public Vector3 oldPos;
    public float time;
    public SceneObject? playObj;
    public int type = -1;
    public bool isSetAlpha;
    public Vector3 movePos;
    public bool startPlay;
    public RectTransform? moveRectTrans;
    public Vector2 oldRectPos;
    public float addtime;
    public float addposX;
    public float addposY;
    public float checkAddtime;

    /// <summary>Run when the time of a move is up.</summary>
    public CallClick? onCallClick;

    public delegate void CallClick(SceneObject? obj);

    public void SetAminaObj(SceneObject obj, float time, bool isSetAlpha, float scale)
    {
        (playObj, this.time, type, this.isSetAlpha) = (obj, time, Scaling, isSetAlpha);
        (oldSize, obj.Transform.LocalScale) = (obj.Transform.LocalScale, new Vector3(scale));
    }

    public void SetAminaObj(SceneObject obj, float time, Vector3 offset)
    {
        (playObj, this.time, type, oldPos) = (obj, time, Offsetting, obj.Transform.LocalPosition);
        // Z is flattened to 0 while oldPos keeps it: from (10, 20, 5) an offset of (0, -50, 0)
        // gives (10, -30, 0).
        obj.Transform.LocalPosition = (oldPos + offset) with { Z = 0 };
    }

    public void SetAminMoveTo(SceneObject obj, float time, Vector3 position)
    {
        (playObj, this.time, type, movePos, moveRectTrans) = (obj, time, Moving, position, RectTransform.Of(obj));
        (oldPos, oldRectPos) = (moveRectTrans.LocalPosition, moveRectTrans.AnchoredPosition);
        // A zero component aims at anchored 0 on that axis; any other value is the distance to
        // cover. Half a second makes 10 steps, so X 200 gives 20 a step, and X 0 from 80 gives -8.
        addposX = (position.X == 0 ? -oldRectPos.X : position.X) / (time * StepsPerSecond);
        addposY = (position.Y == 0 ? -oldRectPos.Y : position.Y) / (time * StepsPerSecond);
        (addtime, checkAddtime, startPlay) = (0, 0, true);
    }

    public void SetShowAlpha(float time) => StartRoutine(StatTime(0.2f, time));

    public float GetMagnitude(Vector2 a, Vector2 b) => Vector2.Distance(a, b);

    public IEnumerator StatTime(float waitTime, float time)
    {
        yield return Wait.Seconds(waitTime);
    }

    public void getSizePlay()
    {
    }

    public void getPosPlay()
    {
    }

    public void deleTween()
    {
    }

    protected override void Update()
    {
        // The type is tested too, since SetAminaObj leaves startPlay as an earlier move set it.
        if (!startPlay || type < Moving)
            return;
        addtime += Time.DeltaTime;
        checkAddtime += Time.DeltaTime;
        if (addtime <= time)
            return;
        // Cleared before the callback, so that a move started inside it stays running.
        startPlay = false;
        onCallClick?.Invoke(playObj);
    }
}
