namespace Tovak;

/// <summary>A field fixture, which lies broken until a day of the run has come and its materials are paid.</summary>
public interface IUnlockable
{
    void SetUnlock(int _unlockDay, MatInfo[] _unlockMat);
}
