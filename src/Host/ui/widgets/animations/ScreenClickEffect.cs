using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Rendering;

/// <summary>Plays particles wherever the screen is touched.</summary>
public class ScreenClickEffect : Behaviour
{
    public ParticleSystem? click_ps;

    /// <summary>Carries the particles to the place of the touch.</summary>
    public Transform? ps_parent_ts;

    public Camera? cam;

    protected override void Update()
    {
        if (!Input.GetButtonDown("Fire1"))
            return;
        ps_parent_ts!.Position = cam!.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0)) with { Z = 0 };
        click_ps!.Play();
    }
}
