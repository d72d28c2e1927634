namespace Kestrune;

/// <summary>
/// The framework's registry of named pools. This game registers none: it pools through <see cref="GameObjectPool"/>.
/// </summary>
public sealed class ObjectPoolManager : Manager
{
    private readonly Dictionary<string, GameObjectPool> m_GameObjectPools = [];

    /// <summary>The child "ObjectPool", made on first use.</summary>
    public Transform PoolRootObject
    {
        get
        {
            if (!field.IsAlive())
            {
                field = new SceneObject("ObjectPool").Transform;
                field.SetParent(Transform, keepWorldPosition: false);
            }
            return field;
        }
    }

    public GameObjectPool? GetPool(string poolName) => m_GameObjectPools.GetValueOrDefault(poolName);
}
