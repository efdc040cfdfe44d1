namespace Vostrel.Tween;

/// <summary>Scales its object. What is scaling away takes no input, so that a double click does not answer twice.</summary>
public sealed class ScaleTween : ReversibleTween, IInputGate
{
    public Vector2 fromScale = Vector2.Zero;
    public Vector2 toScale = Vector2.One;
    public bool playOnStart;

    /// <summary>The first run begins by moving the object to <see cref="startPosition"/>.</summary>
    public bool repositionAtStart;
    public Vector3 startPosition;

    public bool TakesInput => !isSwaped;

    /// <summary>Plays forwards from the beginning, whatever run is going.</summary>
    public override void playTween()
    {
        if (isSwaped)
        {
            swapBack();
        }

        restart();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (playOnStart)
        {
            play();
        }
    }

    protected override void onTweenStart()
    {
        if (repositionAtStart)
        {
            (Object.LocalPosition, repositionAtStart) = (startPosition, false);
        }
    }

    protected override void onTweenEnd()
    {
        Logger.debug("on tween end ");
        base.onTweenEnd();
    }

    protected override void show(float _share) => Object.LocalScale = Vector2.Lerp(fromScale, toScale, _share);

    protected override void swapFromAndTo() => (fromScale, toScale) = (toScale, fromScale);
}
