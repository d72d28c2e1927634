using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Something that a canvas draws; an object has one at most. Its mesh is built only after <see cref="SetMeshDirty"/>.
/// Moving it, fading it and changing its material or texture need no new mesh.
/// </summary>
public abstract class Graphic : UIBehaviour
{
    private readonly MeshBuilder _mesh = new();
    private readonly List<Vertex> _placed = [];
    private (int WorldVersion, Color Tint)? _placedWith;
    private Rect _worldBounds;
    private Color _tintFrom;
    private Color _tintTo = Color.White;
    private float _fadeLeft;
    private float _fadeDuration;

    public virtual Color Color { get; set => SetLook(ref field, value); } = Color.White;

    /// <summary>None draws with the default material.</summary>
    public virtual Material? Material { get; set; }

    /// <summary>Whether pointers hit it.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Whether the masks around it apply to it.</summary>
    public bool Maskable { get; set; } = true;

    /// <summary>None draws with the material's texture, or else plain.</summary>
    public virtual Texture? MainTexture => null;

    /// <summary>The nearest canvas around it.</summary>
    public Canvas? Canvas => Canvas.Around(Transform);

    /// <summary>Multiplies the colours of the mesh; widgets show their state with it.</summary>
    public Color Tint => _fadeLeft > 0 ? Color.Lerp(_tintTo, _tintFrom, _fadeLeft / _fadeDuration) : _tintTo;

    /// <summary>The mesh as last built, effects included.</summary>
    [EditorBrowsable(EditorBrowsableState.Never)]
    public MeshBuilder Mesh => _mesh;

    internal bool IsMeshPending { get; set; }

    /// <summary>The main texture as it was when the mesh was last built.</summary>
    private protected Texture? BuiltFor { get; private set; }

    /// <summary>Has the mesh built again before the next picture.</summary>
    public void SetMeshDirty()
    {
        if (IsActiveAndEnabled)
            CanvasSystem.Current.QueueMesh(this);
    }

    /// <summary>Builds the mesh now. A build that fails is logged and leaves the mesh empty.</summary>
    public void RebuildMesh()
    {
        _mesh.Clear();
        _placedWith = null;
        try
        {
            BuiltFor = MainTexture;
            BuildMesh(_mesh);
            foreach (var component in SceneObject.Components)
            {
                if (component is MeshEffect { Enabled: true } effect)
                    effect.ModifyMesh(_mesh);
            }
        }
        catch (Exception error)
        {
            _mesh.Clear();
            Log.Exception(error);
        }
    }

    /// <summary>Gives the rectangle the size of what the graphic shows.</summary>
    public virtual void SetNativeSize()
    {
    }

    /// <summary>Asked about a screen point inside the rectangle; a graphic with a smaller shape may refuse it.</summary>
    public virtual bool AcceptsPoint(Vector2 screenPoint, Camera? camera) => true;

    /// <summary>Changes <see cref="Tint"/> over some seconds of real time.</summary>
    public void FadeTint(Color tint, float duration)
    {
        if (tint == _tintTo)
            return;
        (_tintFrom, _tintTo) = (Tint, tint);
        _fadeLeft = _fadeDuration = duration;
        if (duration > 0 && !CanvasSystem.Current.Fading.Contains(this))
            CanvasSystem.Current.Fading.Add(this);
    }

    /// <summary>Fills the empty mesh, in the rectangle's local space.</summary>
    protected abstract void BuildMesh(MeshBuilder mesh);

    /// <summary>Stores a setting that changes the mesh but not the size, so that animating it lays nothing out.</summary>
    protected void SetLook<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        SetMeshDirty();
    }

    protected void SetFixedSize(Vector2 size)
    {
        RectTransform.AnchorMax = RectTransform.AnchorMin;
        RectTransform.SizeDelta = size;
    }

    protected override void OnEnable()
    {
        RectTransform.Graphic = this;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        if (RectTransform.Graphic == this)
            RectTransform.Graphic = null;
        base.OnDisable();
    }

    protected override void Invalidate()
    {
        SetMeshDirty();
        if (this is ILayoutElement)
            Layout.SetDirty(RectTransform);
    }

    protected internal override void OnRectChanged() => SetMeshDirty();

    // Another canvas may have another scale.
    protected internal override void OnParentChanged() => SetMeshDirty();

    /// <summary>Returns whether the fade is over.</summary>
    internal bool AdvanceFade(float elapsed) => (_fadeLeft -= elapsed) <= 0;

    /// <summary>Adds the mesh to a picture, unless it is clear or lies outside the clip.</summary>
    internal void Draw(Batcher batcher, float alpha, in Rect? clip)
    {
        var tint = Tint * new Color(1, 1, 1, alpha);
        if (tint.A <= 0 || _mesh.VertexCount == 0 || !IsReadyToDraw())
            return;
        if (_placedWith != (Transform.WorldVersion, tint))
            Place(Placement(), tint);
        if (clip?.Overlaps(_worldBounds) != false)
            batcher.Add(CollectionsMarshal.AsSpan(_placed), _mesh.Indices, Material.OrNull(), MainTexture.OrNull());
    }

    private protected virtual bool IsReadyToDraw() => true;

    /// <summary>Takes the mesh from local space into the world.</summary>
    private protected virtual Matrix4x4 Placement() => Transform.LocalToWorld;

    private void Place(in Matrix4x4 toWorld, Color tint)
    {
        _placedWith = (Transform.WorldVersion, tint);
        _placed.Clear();
        _placed.AddRange(_mesh.Vertices);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var tinted = tint != Color.White;
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_placed))
        {
            vertex.Position = Vector3.Transform(vertex.Position, toWorld);
            if (tinted)
                vertex.Color = (Color)vertex.Color * tint;
            (min, max) = (Vector2.Min(min, vertex.Position.AsVector2()), Vector2.Max(max, vertex.Position.AsVector2()));
        }
        _worldBounds = Rect.FromCorners(min, max);
    }
}
