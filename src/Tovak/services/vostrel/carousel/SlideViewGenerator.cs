/*
 * Of three slides, copy 3 stands leftmost at -1200 and takes picture 0.
 */
namespace Vostrel.View;

/// <summary>Makes the slides.</summary>
public sealed class SlideViewGenerator : CarouselGenerator
{
    protected override void setUp(SceneObject _copy, int _index, int _count) =>
        _copy.Require<SlideView>().setUp(placeOf(_index, _count, SlideView.TERM), promotion.resourceUrl[_count - _index]);
}
