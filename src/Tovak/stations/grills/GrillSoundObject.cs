namespace Tovak;

/// <summary>Goes on a grill's flame. One loop crackles for as long as any such flame is in view.</summary>
public sealed class GrillSoundObject : Component
{
    private const string Crackle = "tovak_sound_ingame_build_fire";

    private static HashSet<GrillSoundObject> FlamesInView => Shared<HashSet<GrillSoundObject>>.Value ??= [];

    protected override void OnVisible(bool _isVisible)
    {
        if (_isVisible && FlamesInView.Add(this) && FlamesInView.Count == 1)
        {
            SoundManager.PlayLoopEffect(Crackle);
        }
        else if (!_isVisible && FlamesInView.Remove(this) && FlamesInView.Count == 0)
        {
            SoundManager.StopLoopEffect(Crackle);
        }
    }

    protected override void OnDisable() => OnVisible(false);
}
