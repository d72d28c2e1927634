namespace Engine.Rendering;

public sealed partial class RenderSystem
{
    // A canvas mask may be all but invisible; a sprite mask's soft edge is cut in its middle.
    private const float CanvasMaskCutoff = 0.001f;
    private const float SpriteMaskCutoff = 0.5f;

    private IDeviceMesh? _stream;

    /// <summary>Sends what the batcher gathered to the current target, and empties the batcher.</summary>
    private void Flush(int onlyPass = -1)
    {
        try
        {
            if (_stream?.Device != Device)
                _stream = Device.CreateMesh();
            if (!_batcher.Indices.IsEmpty)
                _stream.Upload(_batcher.Vertices, _batcher.Indices);
            foreach (ref readonly var batch in _batcher.Batches)
                Submit(batch, onlyPass);
        }
        finally
        {
            _batcher.Clear();
        }
    }

    private void Submit(in Batch batch, int onlyPass)
    {
        if (batch.Clip is { IsEmpty: true })
            return;
        var material = batch.Material.OrNull() ?? SpriteMaterial;
        var mesh = batch.Mesh?.Resident(this) ?? _stream!;
        var drawsMask = batch.Stencil.Change != StencilChange.None;
        var passes = material.Shader.Passes;
        foreach (var pass in onlyPass < 0 ? passes : passes.AsSpan(onlyPass, 1))
        {
            // A pass that does not compile draws plainly, so that the game stays playable.
            var program = pass.Program(Device, drawsMask) ?? SpriteMaterial.Shader.Passes[0].Program(Device, drawsMask);
            if (program == null)
                continue;
            SetUniforms(program, batch, material);
            Device.Draw(new DrawCall(program, mesh, batch.FirstIndex, batch.IndexCount, pass.Blend, batch.Stencil, batch.Clip));
            Counters.DrawCalls++;
            Counters.Triangles += batch.IndexCount / 3;
        }
    }

    private void SetUniforms(IDeviceProgram program, in Batch batch, Material material)
    {
        var view = _batcher.View;
        var texture = batch.Texture.OrNull() ?? material.MainTexture ?? White;
        var size = new Vector2(texture.Width, texture.Height);
        var cutoff = batch.Stencil == Stencil.MarkSpriteMask ? SpriteMaskCutoff : CanvasMaskCutoff;
        program.SetMatrix("_Transform", batch.Mesh == null ? view.ViewProjection : batch.ToWorld * view.ViewProjection);
        program.SetTexture(Material.MainTextureName, texture.Resident(this));
        program.SetValues("_MainTex_TexelSize", [new Vector4(Vector2.One / size, size.X, size.Y)]);
        program.SetValues("_TargetSize", [new Vector4(view.Width, view.Height, 0, 0)]);
        program.SetValues("_Time", [new Vector4((float)Time.Now)]);
        program.SetValues("_AlphaCutoff", [new Vector4(cutoff)]);
        foreach (var property in material.Shader.Properties)
        {
            if (property.IsTexture)
                program.SetTexture(property.Name, (material.GetTexture(property.Name) ?? White).Resident(this));
            else
                program.SetValues(property.Name, material.ValuesOf(property));
        }
    }
}
