/// <summary>Base of components that exist once. It does not make their object persistent.</summary>
public abstract class MonoSingleton<T> : Behaviour
    where T : MonoSingleton<T>
{
    private static T? current;

    /// <summary>The first instance that woke, else one found in the scene, else a new one.</summary>
    public static T instance
    {
        get
        {
            current = current.OrNull() ?? SceneObject.FindComponent<T>();
            if (current is null)
            {
                current = new SceneObject("Singleton of " + typeof(T).FullName).AddComponent<T>();
                current.Init();
            }

            return current;
        }
    }

    /// <summary>Called only on an instance that <see cref="instance"/> had to create.</summary>
    public virtual void Init()
    {
    }

    protected override void Awake() => current = current.OrNull() ?? (T)this;

    protected override void OnApplicationQuit() => current = null;
}
