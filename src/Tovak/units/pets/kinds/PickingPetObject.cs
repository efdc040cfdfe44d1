namespace Tovak;

/// <summary>A pet that works only while its owner gathers.</summary>
public sealed class PickingPetObject : PetObject
{
    public override void Init(int _uniqueID)
    {
        base.Init(_uniqueID);
        PlayAI(false);
    }

    public void PlayAI(bool _isPlay)
    {
        // A hidden sensor hears nothing leave, so it must also forget what it had.
        UnitListener?.SetEnable(_isPlay);
        UnitListener?.Object.SetActive(_isPlay);
        if (_isPlay)
        {
            UnitAI?.Play();
        }
        else
        {
            UnitAI?.Stop();
            Move(Vector2.Zero);
        }
    }
}
