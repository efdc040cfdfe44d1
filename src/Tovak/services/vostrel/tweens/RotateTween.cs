/*
 * Turns an image by a fixed step each frame while enabled, and makes it transparent otherwise.
 */
namespace Vostrel.Tween;

/// <summary>A spinner, which is seen only while it turns.</summary>
public sealed class RotateTween : Component
{
    /// <summary>Degrees a frame.</summary>
    public float rotationSpeed = -6;

    public void enableRotation(bool _isEnabled)
    {
        Object.Require<Image>().Color = _isEnabled ? Color.White : Color.Clear;
        // Without this, enabling twice would run two routines and double the speed.
        StopAllRoutines();
        if (_isEnabled)
        {
            StartRoutine(rotate());
        }
    }

    private IEnumerator<Wait> rotate()
    {
        while (true)
        {
            // At -6 a full turn takes 60 frames.
            Object.LocalRotation = (Object.LocalRotation + rotationSpeed) % 360;
            yield return Wait.Frame;
        }
    }
}
