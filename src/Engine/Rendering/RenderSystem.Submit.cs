namespace Engine.Rendering;

public sealed partial class RenderSystem
{
    // A canvas mask may be all but invisible; a sprite mask's soft edge is cut in its middle.
    private const float CanvasMaskCutoff = 0.001f;
    private const float SpriteMaskCutoff = 0.5f;

    /// <summary>How many frames a view's stream is kept after the view last drew.</summary>
    internal const int StreamKeptFrames = 10;

    private static readonly object OverlayView = new(), BlitView = new();

    // Each view fills a stream of its own, whose storage then fits what that view draws: one stream for all would shrink for a
    // small view and grow again for the next large one. A view is a camera with its target, the overlay, or the blits, which
    // all draw one quad. A view that draws again in a frame takes another of its streams, which also spares the driver a wait
    // for the draws that still read a stream before it is written over. A view that comes back within a few frames, such as
    // a camera drawn every other frame or rendered on demand, finds its storage as it left it; a stream that no frame filled
    // for longer is let go, so that views gone for good hold nothing.
    private readonly List<Stream> _streams = [];
    private int _frame;

    private void EndStreams()
    {
        _frame++;
        var kept = 0;
        for (var i = 0; i < _streams.Count; i++)
        {
            var stream = _streams[i];
            if (_frame - stream.LastFilled <= StreamKeptFrames)
                _streams[kept++] = stream;
            else if (stream.Mesh.Device == Device)
                stream.Mesh.Dispose();
        }
        _streams.RemoveRange(kept, _streams.Count - kept);
    }

    /// <summary>Sends what the batcher gathered to the current target, and empties the batcher.</summary>
    private void Flush(object view, RenderTexture? target, int onlyPass = -1)
    {
        try
        {
            var stream = _batcher.Indices.IsEmpty ? null : StreamOf(view, target);
            stream?.Upload(_batcher.Vertices, _batcher.Indices);
            foreach (ref readonly var batch in _batcher.Batches)
                Submit(batch, stream, onlyPass);
        }
        finally
        {
            _batcher.Clear();
        }
    }

    private IDeviceMesh StreamOf(object view, RenderTexture? target)
    {
        if (_streams is [{ } first, ..] && first.Mesh.Device != Device)
            _streams.Clear();
        foreach (var stream in _streams)
        {
            if (stream.View == view && stream.Target == target && stream.LastFilled != _frame)
            {
                stream.LastFilled = _frame;
                return stream.Mesh;
            }
        }
        var added = new Stream(Device.CreateMesh(), view, target) { LastFilled = _frame };
        _streams.Add(added);
        return added.Mesh;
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

    private sealed class Stream(IDeviceMesh mesh, object view, RenderTexture? target)
    {
        public IDeviceMesh Mesh => mesh;

        public object View => view;

        public RenderTexture? Target => target;

        public int LastFilled { get; set; }
    }
}
