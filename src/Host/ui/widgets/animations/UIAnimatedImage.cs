/*
 * Steps through a list of sprites on a timer, showing them on the Image that Awake finds. Start
 * shows the current frame, and Update asks Play for the next once more than m_TimePerFrame seconds
 * have gathered. Play settles what follows the last frame, records the index and then runs that
 * frame's callbacks.
 */
using Engine;
using Engine.Rendering;
using Engine.UI;

/// <summary>Plays a sequence of sprites on the image beside it, with callbacks on chosen frames.</summary>
public class UIAnimatedImage : Behaviour
{
    public string m_AnimationName = "";
    public List<Sprite> m_SpriteArray = [];
    public float m_TimePerFrame = 1;
    public bool m_IsLoop = true;

    private readonly Dictionary<int, DelegateAnmEvent?> m_AnimationEvents = [];
    private Image? m_SpritePlayer;
    private int m_CurrentFrameIndex;
    private float m_FrameDeltaTime;

    public delegate void DelegateAnmEvent();

    public int FrameCount => m_SpriteArray.Count;

    public float SpritePlayerWidth => m_SpritePlayer?.RectTransform.Size.X ?? 0;

    public float SpritePlayerHeight => m_SpritePlayer?.RectTransform.Size.Y ?? 0;

    public void Play(int frameIndex)
    {
        // With 4 sprites, index 4 becomes 0 in a loop and 3 otherwise.
        if (frameIndex >= FrameCount)
            frameIndex = m_IsLoop ? 0 : FrameCount - 1;
        if (!m_SpritePlayer.TryShowFrame(m_SpriteArray, frameIndex))
        {
            // Disabled before the throw, so that Update does not raise the same error every frame.
            Enabled = false;
            throw SpriteFrames.Missing(this, m_SpriteArray, frameIndex);
        }
        m_CurrentFrameIndex = frameIndex;
        m_AnimationEvents.GetValueOrDefault(frameIndex)?.Invoke();
    }

    public void RegistMovieEvent(int frame, DelegateAnmEvent callback) =>
        m_AnimationEvents[frame] = m_AnimationEvents.GetValueOrDefault(frame) + callback;

    /// <summary>
    /// Removing the last callback leaves a null entry, which Play passes over.
    /// </summary>
    public void UnregistMovieEvent(int frame, DelegateAnmEvent callback) =>
        m_AnimationEvents[frame] = m_AnimationEvents.GetValueOrDefault(frame) - callback;

    protected override void Awake()
    {
        m_SpritePlayer = GetComponent<Image>();
        if (string.IsNullOrEmpty(m_AnimationName))
            m_AnimationName = "Animation";
    }

    protected override void Start() => Play(m_CurrentFrameIndex);

    protected override void Update()
    {
        m_FrameDeltaTime += Time.DeltaTime;
        if (m_FrameDeltaTime <= m_TimePerFrame)
            return;
        // The surplus is dropped, so a long frame delays the sequence instead of skipping sprites.
        m_FrameDeltaTime = 0;
        Play(m_CurrentFrameIndex + 1);
    }
}
