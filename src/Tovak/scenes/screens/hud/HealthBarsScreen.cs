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
            // Shaded, since the friendly green is the grass's own: flat, a full bar would look hollow.
            var track = Picture("kit_gauge").Sized(116, 28).At(Anchor.Center, 0, 20)
                .With(Picture("kit_gauge_shaded").Fill(5).As(out var gauge));
            var bar = Box(track).Named("HealthBar").Hidden().In(pool).Object;
            bar.Add(new UnitHPUI { hpGaugeImage = gauge, group = bar.Add<UiGroup>() });
        }

        return pool.Add(new UnitHPManager { poolTrans = pool });
    }
}
