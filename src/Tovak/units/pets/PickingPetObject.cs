namespace Tovak;

/// <summary>A pet that works only while its owner gathers.</summary>
public sealed partial class PickingPetObject : PetObject
{
    public void PlayAI(bool _isPlay)
    {
        if (_isPlay)
        {
            UnitAI?.Play();
        }
        else
        {
            UnitAI?.Stop();
        }
    }
}
