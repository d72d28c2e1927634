namespace Engine.Rendering;

public sealed partial class RenderSystem
{
    // A canvas mask may be all but invisible; a sprite mask's soft edge is cut in its middle.
    private const float CanvasMaskCutoff = 0.001f;
    private const float SpriteMaskCutoff = 0.5f;

    // The n-th view of a frame fills the n-th stream, whose storage then fits what that view draws in every frame: one
    // stream for all would shrink for a small view and grow again for the next large one. It also spares the driver a
    // wait for the draws that still read a stream before it is written over. Those that a frame did not fill are let go.
    private readonly List<IDeviceMesh> _streams = [];
    private int _streamsFilled;

    private void EndStreams()
    {
        for (var i = _streamsFilled; i < _streams.Count; i++)
        {
            if (_streams[i].Device == Device)
                _streams[i].Dispose();
        }
        _streams.RemoveRange(_streamsFilled, _streams.Count - _streamsFilled);
        _streamsFilled = 0;
    }

    /// <summary>Sends what the batcher gathered to the current target, and empties the batcher.</summary>
    private void Flush(int onlyPass = -1)
    {
        try
        {
            var stream = _batcher.Indices.IsEmpty ? null : NextStream();
            stream?.Upload(_batcher.Vertices, _batcher.Indices);
            foreach (ref readonly var batch in _batcher.Batches)
                Submit(batch, stream, onlyPass);
        }
        finally
        {
            _batcher.Clear();
        }
    }

    private IDeviceMesh NextStream()
    {
        if (_streams is [{ } first, ..] && first.Device != Device)
        {
            _streams.Clear();
            _streamsFilled = 0;
        }
        if (_streamsFilled == _streams.Count)
            _streams.Add(Device.CreateMesh());
        return _streams[_streamsFilled++];
    }

    private void Submit(in Batch batch, IDeviceMesh? stream, int onlyPass)
    {
        if (batch.Clip is { IsEmpty: true })
            return;
        var material = batch.Material.OrNull() ?? SpriteMaterial;
        var mesh = batch.Mesh?.Resident(this) ?? stream!;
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
