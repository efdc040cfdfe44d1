using static Tovak.ItemIds;

namespace Tovak;

/// <summary>The window of the campfire and the barbecue. It always opens on the first dish.</summary>
public sealed class GrillUI : RecipeUI
{
    private static readonly int[] CampfireDishes = [RoastGrub, FriedEgg, BakedApple, Steak, BakedSweetPotato, RoastCarrot];
    private static readonly int[] BarbecueDishes = [ApplePie, MeatPie, SweetPotatoCake, CarrotMuffin, SteakDinner];

    public void SetGrill(GrillObject _grillObj) => SetStation(_grillObj);

    /// <summary>Lists the barbecue's dishes, or the campfire's.</summary>
    public void SetBig(bool _isBig) => Offer(_isBig ? BarbecueDishes : CampfireDishes);

    protected override void ReportStart(int _itemID)
    {
        SoundManager.Play("tovak_sound_ui_build_fire_cook");
        User.SetMissionValue(MissionType.Cook, _itemID);
    }
}
