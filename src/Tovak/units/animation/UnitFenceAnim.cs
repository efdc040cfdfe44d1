namespace Tovak;

/// <summary>Draws a fence, whose rubble is one of several pictures.</summary>
public sealed class UnitFenceAnim : UnitCraftAnim
{
    public required SpriteRenderer fenceBreakSpriteRenderer;
    public Sprite?[] fenceBreakSpriteArray = [];

    public override void Init(UnitBase _unitBase)
    {
        base.Init(_unitBase);
        if (fenceBreakSpriteArray.Length > 0)
        {
            fenceBreakSpriteRenderer.Sprite = Chance.Pick(fenceBreakSpriteArray);
        }
    }
}
