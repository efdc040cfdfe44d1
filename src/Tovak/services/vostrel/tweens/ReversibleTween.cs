namespace Vostrel.Tween;

/// <summary>A tween that can run back once, by swapping its ends for the length of that run.</summary>
public abstract class ReversibleTween : VostrelTween
{
    protected bool isSwaped { get; private set; }

    /// <summary>Plays forwards, even out of a run backwards.</summary>
    public virtual void playTween()
    {
        if (isSwaped)
        {
            swapBack();
            restart();
        }
        else
        {
            play();
        }
    }

    public override void playReverse()
    {
        if (!isSwaped)
        {
            swapFromAndTo();
            isSwaped = true;
            restart();
        }
    }

    /// <summary>Plays backwards without the start delay.</summary>
    public void playReverseTween()
    {
        startDelay = 0;
        playReverse();
    }

    protected abstract void swapFromAndTo();

    protected override void OnDisable() => swapBack();

    protected override void onTweenEnd()
    {
        base.onTweenEnd();
        swapBack();
    }

    protected void swapBack()
    {
        if (isSwaped)
        {
            swapFromAndTo();
            isSwaped = false;
        }

        restoreDelay();
    }
}
