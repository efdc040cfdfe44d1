/*
 * Places each dot in a centred row at a fixed height, and passes every change of the middle slide
 * on to the dots.
 */
namespace Vostrel.View;

/// <summary>Makes the dots under the slides.</summary>
public sealed class NavigationGenerator : CarouselGenerator
{
    private const float Height = -810;

    public required CenterOnChild centerOnChild;

    protected override void setUp(SceneObject _copy, int _index, int _count)
    {
        _copy.UiRect.Offset = new Vector2(placeOf(_index, _count, NavigationView.TERM), Height);
        _copy.Require<NavigationView>().setUp(_index, _count);
    }

    protected override void OnCreate() => centerOnChild.onChangeCenterContent += (center, lastCenter) =>
    {
        // Dots left from an earlier load are already inactive, so this skips them.
        foreach (var dot in Object.GetAll<NavigationView>(includeInactive: false))
        {
            dot.onChangeCenterContent(center, lastCenter);
        }
    };
}
