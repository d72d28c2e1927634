namespace Engine;

/// <summary>The objects that a scene starts with, kept dormant under one holder.</summary>
internal sealed class SceneAsset : EngineObject
{
    private readonly SceneObject holder = new("", typeof(Transform), dormant: true);

    internal Transform Holder => holder.Transform;

    /// <summary>Puts copies of the objects into the world. All are there before the first one wakes.</summary>
    public void Unfold()
    {
        var roots = new Cloner().CopyTree(holder).Transform.ChildList.ToArray();
        foreach (var root in roots)
        {
            root.MoveUnder(null);
            root.SceneObject.MarkActivity();
        }
        foreach (var root in roots.Select(each => each.SceneObject).ToArray())
            root.RefreshBehaviours();
    }

    protected override void Release() => DestroyImmediate(holder);

    private sealed class Importer : AssetImporter
    {
        public override IEnumerable<string> Extensions => [".scene.json"];

        public override bool CanMake(Type kind) => kind.IsAssignableFrom(typeof(SceneAsset));

        public override void Import(ImportContext context)
        {
            var reader = new ObjectTreeReader(context);
            reader.BuildChildren(context.Add(new SceneAsset()).holder, context.Json.Required("objects"));
            reader.FillComponents();
        }
    }
}
