using static Tovak.Scenes.Kit;

namespace Tovak.Scenes;

/// <summary>The health bars that float over units.</summary>
public static class HealthBarsScreen
{
    /// <summary>Enough for a whole wave and the fences that it is gnawing at.</summary>
    private const int BarCount = 48;

    public static UnitHPManager Build()
    {
        var pool = Canvas.Make("HealthBars", CanvasOrder.WorldWidgets).Object;
        for (var i = 0; i < BarCount; i++)
        {
            var track = Picture("kit_gauge").Sized(116, 26).At(Anchor.Center, 0, 196)
                .With(Picture("kit_gauge_white").Fill(5).As(out var gauge));
            var bar = Box(track).Named("HealthBar").Hidden().In(pool).Object;
            bar.Add(new UnitHPUI { hpGaugeImage = gauge, group = bar.Add<UiGroup>() });
        }

        return pool.Add(new UnitHPManager { poolTrans = pool });
    }
}
