/*
 * Swaps the first renderer's sprite, so there must be one; a state without a sprite leaves the
 * picture as it was.
 */
namespace Tovak;

/// <summary>Draws each state with one sprite.</summary>
public sealed class UnitSpriteAnim : UnitAnimBase
{
    public Dictionary<UnitAnimState, Sprite> animDic = [];

    public override void Play(UnitAnimState _animKey)
    {
        base.Play(_animKey);
        if (animDic.TryGetValue(_animKey, out var sprite))
        {
            rendererList[0].Sprite = sprite;
        }
    }
}
