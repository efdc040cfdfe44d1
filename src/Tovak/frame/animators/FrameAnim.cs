namespace Tovak;

/// <summary>Shows a list of frames one after the other, in real time.</summary>
public abstract class FrameAnim<TFrame> : Component
{
    public required IReadOnlyList<TFrame> sprites;

    /// <summary>Seconds for each frame.</summary>
    public float speed = 0.2f;
    public bool isLoop = true;

    /// <summary>Whether it plays whenever it is enabled.</summary>
    public bool isAutoPlay = true;

    private float time;

    /// <summary>Starts over. On the first pass the first frame stays up twice as long.</summary>
    public void Play()
    {
        ShowFrame(sprites[0]);
        StartRoutine(nameof(Animate), Animate());
    }

    /// <summary>Holds the frame that is on show.</summary>
    public void Stop() => StopRoutine(nameof(Animate));

    protected abstract void ShowFrame(TFrame _frame);

    protected override void OnEnable()
    {
        if (isAutoPlay)
        {
            Play();
        }
    }

    private IEnumerator<Wait> Animate()
    {
        for (var index = 0; isLoop || index < sprites.Count;)
        {
            time += Time.RealDelta;
            if (time >= speed)
            {
                time = 0;
                ShowFrame(sprites[index++ % sprites.Count]);
            }

            yield return Wait.Frame;
        }
    }
}
