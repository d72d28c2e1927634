using Engine;
using Engine.Rendering;
using Engine.UI;

/// <summary>Plays a sequence of sprites on an image, for ever or for some passes, and may then hide or destroy itself.</summary>
public class Animation2D : Behaviour
{
    /// <summary>Run when the end of the sequence hides the object, and when it destroys it.</summary>
    public Action? callBack;

    public bool isLoop = true;

    /// <summary>The passes of a sequence that does not loop.</summary>
    public int playTime = 1;

    public bool isEndForHide;
    public bool isDestroy;
    public bool isUseTimeScale = true;
    public List<Sprite> m_sprites = [];

    /// <summary>Seconds per frame.</summary>
    public float m_sep = 0.05f;

    public Image? m_Image;

    private float m_delta;
    private int m_curFrame;
    private int currentTime = 1;
    private double time;

    /// <summary>Writing false stops the sequence.</summary>
    public bool isAutoPlay
    {
        get;
        set => (field, isEnd) = (value, isEnd || !value);
    } = true;

    public bool isEnd { get; set; }

    public bool IsPlaying => !isEnd;

    public int FrameCount => m_sprites.Count;

    public void Play()
    {
        SceneObject.SetActive(true);
        (isEnd, currentTime, m_curFrame) = (false, 1, 0);
    }

    public void Stop()
    {
        isEnd = true;
        SceneObject.SetActive(false);
    }

    public void show(int frame)
    {
        if (frame >= FrameCount && FrameCount > 0)
        {
            frame = m_curFrame = 0;
            if (currentTime < playTime)
            {
                currentTime++;
            }
            else if (!isLoop)
            {
                Finish();
                return;
            }
        }
        if (!m_Image.TryShowFrame(m_sprites, frame))
        {
            isEnd = true;
            throw SpriteFrames.Missing(this, m_sprites, frame);
        }
        m_Image!.Enabled = true;
    }

    protected override void Awake()
    {
        if (!m_Image.IsAlive())
        {
            m_Image = SceneObject.GetOrAddComponent<Image>();
            m_Image.Enabled = false;
        }
        time = Time.RealTime;
    }

    protected override void Update()
    {
        if (isEnd)
            return;
        m_delta += isUseTimeScale ? Time.DeltaTime : (float)(Time.RealTime - time);
        time = Time.RealTime;
        if (m_delta <= m_sep)
            return;
        m_delta = 0;
        show(++m_curFrame);
    }

    private void Finish()
    {
        // Stopped first, so that the callback may play it again.
        isEnd = true;
        if (isEndForHide)
        {
            m_Image!.Enabled = false;
            SceneObject.SetActive(false);
            callBack?.Invoke();
        }
        if (isDestroy)
        {
            Destroy(SceneObject);
            callBack?.Invoke();
        }
    }
}
