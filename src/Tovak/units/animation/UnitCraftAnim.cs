namespace Tovak;

/// <summary>Draws a structure: a key chooses one of its bodies, each of which has a whole and a broken look.</summary>
public class UnitCraftAnim : UnitAnimBase
{
    public SceneObject[] bodyArray = [];

    /// <summary>By key; keys past its end share the last.</summary>
    public SceneObject[] breakArray = [];

    protected bool isBreak;

    public override void Play(int _animKey)
    {
        if (_animKey != CurrentAnimKey)
        {
            ShowLook(false);
            CurrentAnimKey = _animKey;
            ShowLook(true);
        }
    }

    /// <summary>A structure has no states, and its key must survive being asked for one.</summary>
    public override void Play(UnitAnimState _animKey) { }

    public virtual void SetBreak(bool _isBreak)
    {
        if (_isBreak != isBreak)
        {
            ShowLook(false);
            isBreak = _isBreak;
            ShowLook(true);
        }
    }

    public bool IsBreak() => isBreak;

    private void ShowLook(bool _isShown)
    {
        var looks = isBreak && breakArray.Length > 0 ? breakArray : bodyArray;
        if (looks.Length > 0)
        {
            looks[Math.Min(CurrentAnimKey, looks.Length - 1)].SetActive(_isShown);
        }
    }
}
