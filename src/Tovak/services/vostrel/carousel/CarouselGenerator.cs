namespace Vostrel.View;

/// <summary>Fills its object with one copy of a template for each picture of a slide promotion.</summary>
public abstract class CarouselGenerator : OverlayPart
{
    public required Template template;

    /// <summary>Copies are numbered from 1, and from the right: the last is the first picture's.</summary>
    protected abstract void setUp(SceneObject _copy, int _index, int _count);

    /// <summary>Where a copy stands in a row that is centred on 0.</summary>
    protected static float placeOf(int _index, int _count, int _spacing) => (_count - 1) * _spacing / 2 - (_index - 1) * _spacing;

    protected override void onLoad()
    {
        foreach (var earlier in Object.Children)
        {
            earlier.SetActive(false);
            earlier.Destroy();
        }

        var count = promotion.type == PromotionType.SLIDE ? promotion.resourceUrl.Length : 0;
        for (var index = 1; index <= count; index++)
        {
            setUp(template.Spawn(Object), index, count);
        }
    }
}
