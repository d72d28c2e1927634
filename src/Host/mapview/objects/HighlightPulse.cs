/*
 * Start and Stop set the material and colour of all the sprites at once, while LuaItem calls Step
 * in its fixed steps to move the colour they share, which is read back from the first sprite.
 */
using Engine.Rendering;

/// <summary>Swings the colour of an item's sprites between black and a dim yellow, which their flash material adds.</summary>
internal sealed class HighlightPulse(Transform body)
{
    private static readonly Color Peak = new(0.4f, 0.4f, 0);

    /// <summary>
    /// Gathered once, so renderers added to the body later do not pulse.
    /// </summary>
    private readonly SpriteRenderer[] sprites =
        Array.FindAll(body.GetComponentsInChildren<SpriteRenderer>(), each => each.Sprite.IsAlive());

    private float colorSpeed;
    private bool isRunColor;
    private bool rising;

    public bool IsRunning => isRunColor;

    public void Start(float speed)
    {
        Dress("ClikeWhite", Color.Black);
        (colorSpeed, rising, isRunColor) = (speed, true, sprites.Length > 0);
    }

    public void Stop()
    {
        Dress("SpritesDefault", Color.White);
        isRunColor = false;
    }

    public void Step()
    {
        // Start leaves this false when no sprite was found, so sprites[0] exists below.
        if (!isRunColor)
            return;

        var (now, step) = (sprites[0].Color.ToVector4(), new Vector4(Time.DeltaTime * colorSpeed));
        var goal = (rising ? Peak : Color.Black).ToVector4();
        // Clamping lands exactly on the goal, which the equality test that turns the swing needs.
        // At speed 1 and 0.02 seconds a step, black reaches 0.4 in about 20 steps.
        var next = rising ? Vector4.Min(now + step, goal) : Vector4.Max(now - step, goal);
        foreach (var sprite in sprites)
            sprite.Color = new Color(next.X, next.Y, next.Z, next.W);

        rising ^= next == goal;
    }

    private void Dress(string materialName, Color color)
    {
        var material = Resources.Load<Material>("Shader/" + materialName);
        // Matches the name compared below, so a sprite already wearing this material keeps it.
        material?.Name = materialName;
        foreach (var sprite in sprites)
        {
            sprite.Color = color;
            if (sprite.SharedMaterial.Name != materialName)
                sprite.SharedMaterial = material!;
        }
    }
}
