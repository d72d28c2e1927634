/// <summary>Registers its object by name. The first object of a name keeps it until <see cref="Clear"/>.</summary>
public sealed class NameTableHelper : Behaviour
{
    public static readonly Dictionary<string, SceneObject> RawDict = [];

    public static SceneObject? GetChild(string name) => RawDict.GetValueOrDefault(name).OrNull();

    public static void Clear() => RawDict.Clear();

    protected override void Awake() => RawDict.TryAdd(Name, SceneObject);
}
