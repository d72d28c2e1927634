namespace Quorrin.RichText;

/// <summary>Idle sprite objects of all rich texts. Each stays under its own text until another takes it.</summary>
public class SpriteGraphicPool
{
    public static readonly SpriteGraphicPool Instance = new();

    /// <summary>How many seconds an object waits for its own text to want it back.</summary>
    public float MaxTime = 2;

    private readonly List<SpriteGraphic_Data> m_pool = [];

    public void PutPool(SceneObject obj)
    {
        obj.SetActive(false);
        m_pool.RemoveAll(entry => !entry.obj.IsAlive());
        if (!m_pool.Exists(entry => entry.obj == obj))
            m_pool.Add(new SpriteGraphic_Data { startTime = Time.RealTime, obj = obj });
    }

    public SceneObject? GetPool()
    {
        m_pool.RemoveAll(entry => !entry.obj.IsAlive() || entry.obj.ActiveSelf);
        if (m_pool is not [var oldest, ..] || Time.RealTime - oldest.startTime <= MaxTime)
            return null;
        m_pool.RemoveAt(0);
        return oldest.obj;
    }

    public void ClearPool()
    {
        m_pool.ForEach(entry => entry.Destroy());
        m_pool.Clear();
    }

    /// <summary>Forgets an object that its own text uses again.</summary>
    internal void Withdraw(SceneObject obj) => m_pool.RemoveAll(entry => entry.obj == obj);
}
