using System.Collections;

// Getting rid of idle instances.
public sealed partial class GameObjectPool
{
    private const int IdleSeconds = 20;
    private const int EffectIdleSeconds = 5;
    private const float GuardSeconds = 30;

    private bool isClearNow;

    /// <summary>
    /// Destroys the category's inactive instances that have been idle for that many seconds; 5 at most for effects.
    /// </summary>
    public void ClearTop(RESTYPE key, int top)
    {
        long idleSince = TimeTool.GetTimeStamp() - (key == RESTYPE.EFFECT ? Math.Min(top, EffectIdleSeconds) : top);
        foreach (var idle in cache[key].Values)
        {
            for (int i = idle.Count - 1; i >= 0; i--)
            {
                var (obj, lastTime) = idle[i];
                if (obj.IsAlive() && (obj.ActiveSelf || lastTime > idleSince))
                    continue;
                idle.RemoveAt(i);
                Destroy(obj);
            }
        }
    }

    /// <summary>Starts <see cref="ClearMax"/>. With a cap above 0 it does nothing while such a sweep is running.</summary>
    public void ClearAllMaxCount(int top, Action? callback)
    {
        if (top > 0 && isClearNow)
            return;
        isClearNow |= top > 0;
        StartRoutine(ClearMax(top, callback));
        TimerManager.runTimeOnce(GuardSeconds, () => isClearNow = false);
    }

    /// <summary>
    /// A routine that drops the entries of destroyed instances beyond the oldest <paramref name="top"/> of each name, one
    /// category a frame, and then frees unused assets. Live instances stay.
    /// </summary>
    public IEnumerator ClearMax(int top, Action? callback)
    {
        foreach (var category in cache.Values.ToArray())
        {
            foreach (var idle in category.Values)
            {
                for (int i = idle.Count - 1; i >= Math.Max(top, 0); i--)
                {
                    if (!idle[i].obj.IsAlive())
                        idle.RemoveAt(i);
                }
            }
            yield return Wait.EndOfFrame;
        }

        isClearNow = false;
        Resources.UnloadUnusedAssets();
        if (AppFacade.Instance.GetManager<LuaManager>(ManagerName.Lua)?.getLua is not null)
            callback?.Invoke();
    }

    /// <summary>Destroys the category's idle instances.</summary>
    public void Clear(RESTYPE key)
    {
        foreach (var idle in cache[key].Values)
        {
            idle.ForEach(entry => Destroy(entry.obj));
            idle.Clear();
        }
    }

    /// <summary>Destroys every idle instance.</summary>
    public void ClearAll()
    {
        foreach (var key in cache.Keys)
            Clear(key);
    }

    /// <summary>Forgets every idle instance. They stay parked under the pool.</summary>
    public void Clear() => cache.Clear();
}
