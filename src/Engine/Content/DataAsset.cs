namespace Engine;

/// <summary>An asset that is only data, written as <c>{ "ClassName": { "field": ... } }</c> in an ".asset.json" file.</summary>
public abstract class DataAsset : EngineObject
{
    /// <summary>Called when the fields have been read.</summary>
    protected virtual void OnLoaded() { }

    protected override EngineObject Copy()
    {
        var copy = (DataAsset)base.Copy();
        copy.OnLoaded();
        return copy;
    }

    private sealed class Importer : AssetImporter
    {
        public override IEnumerable<string> Extensions => [".asset.json"];

        public override void Import(ImportContext context)
        {
            if (context.Json.Members is not [var body])
                throw context.Json.Mistake("expected one member, named after the asset's class");
            var type = GameEngine.Current.Get<ContentTypes>().Find(body, typeof(DataAsset));
            var asset = context.Add((DataAsset)Activator.CreateInstance(type)!);
            context.Fill(asset, body);
            asset.OnLoaded();
        }
    }
}
