/*
 * Builds a material from its JSON: the shader comes first, since it decides which properties exist
 * and which are textures. Fill then takes the plain settings, and each entry under "properties" is
 * set as a texture, a vector array or a single vector.
 */
using System.Text.Json;

namespace Engine.Rendering;

internal sealed class MaterialImporter : AssetImporter
{
    public override IEnumerable<string> Extensions => [".material.json"];

    public override void Import(ImportContext context)
    {
        var material = context.Add(new Material(ReadShader(context, context.Json.Required("shader"))) { Name = context.Name });
        context.Fill(material, context.Json, "shader", "properties");
        foreach (var property in context.Json["properties"]?.Members ?? [])
        {
            var name = property.Key;
            if (!material.HasProperty(name))
                throw property.Mistake($"the shader \"{material.Shader.Name}\" has no such uniform");
            if (material.IsTexture(name))
                material.SetTexture(name, context.Read<Texture?>(property));
            else if (property is { Kind: JsonValueKind.Array, Items: [{ Kind: not JsonValueKind.Number }, ..] })
                material.SetVectorArray(name, [.. property.Items.Select(item => ReadVector(context, item))]);
            else
                material.SetVector(name, ReadVector(context, property));
        }
    }

    // A shader that is not built in is an asset like any other, so that its bundle becomes a dependency.
    private static Shader? ReadShader(ImportContext context, SourceNode name) =>
        ShaderLibrary.Current.FindBuiltIn(name.Text) ?? context.Read<Shader?>(name);

    private static Vector4 ReadVector(ImportContext context, SourceNode node)
    {
        // A lone number fills all four components.
        if (node.Kind == JsonValueKind.Number)
            return new Vector4(node.Number<float>());
        if (node.Kind == JsonValueKind.String)
            return context.Read<Color>(node).ToVector4();
        if (node.Items.Count > 4)
            throw node.Mistake("expected at most four numbers");
        // Components not given keep these values, so [1, 2] becomes (1, 2, 0, 1) and three numbers
        // get a fourth of 1.
        var vector = Vector4.UnitW;
        for (var i = 0; i < node.Items.Count; i++)
            vector[i] = node.Items[i].Number<float>();
        return vector;
    }
}
