namespace Engine;

/// <summary>Reads a template: a dormant object tree, there to be instantiated.</summary>
internal sealed class TemplateImporter : AssetImporter
{
    public override IEnumerable<string> Extensions => [".template.json"];

    public override bool CanMake(Type kind) => kind.IsAssignableFrom(typeof(SceneObject));

    public override void Import(ImportContext context)
    {
        var reader = new ObjectTreeReader(context);
        reader.Build(context.Add(reader.Create(context.Json, context.Name)), context.Json);
        reader.FillComponents();
    }
}
