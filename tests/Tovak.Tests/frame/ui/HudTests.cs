/*
 * Drives the in-game HUD through its managers and reads back what its labels, gauges and panels
 * show. Some tests build only the game screen with Stage, while those that need a player, buffs or
 * a health bar start a bare run. The managers are reached through their static Instance, so a Play
 * must exist before Hud or Gui is used. Waits are chosen to land before, during or after an
 * animation, so a changed duration shows up here.
 */
using Tovak.Scenes;

namespace Tovak.Tests;

public sealed class HudTests
{
    private static PlayerGUIManager Hud => PlayerGUIManager.Instance;

    private static GUIManager Gui => GUIManager.Instance;

    [Fact]
    public void FourToastsStandAtOnceAndTheRestFollowWhenTheyHaveLeft()
    {
        using var game = Stage();
        int[] items = [.. Enumerable.Range(ItemIds.Pebble, 6)];
        Array.ForEach(items, id => UserDataManager.Instance.AddInventory(id, 2));
        // The second lot of the first item joins its toast instead of taking a new one: 2 + 3
        // gives \"+5 (5)\", and the six items still make six toasts.
        UserDataManager.Instance.AddInventory(ItemIds.Pebble, 3);

        game.Wait(0.6f);
        Assert.Equal(items[..4].Select(id => DataTable.Item[id].ItemName), Toasts().Select(toast => toast.nameText.Text));
        // Toasts are stacked 110 apart from the anchor, in the order in which the items came.
        Assert.Equal([0, 110, 220, 330], Toasts().Select(toast => Maths.Round(toast.Position.Y - Hud.dropItemShowTrans.Position.Y)));
        game.Expect("+5 (5)");

        // This is 3.2 seconds after the start: the first four have gone and the two that waited
        // have taken their places.
        game.Wait(2.6f);
        Assert.Equal(items[4..].Select(id => DataTable.Item[id].ItemName), Toasts().Select(toast => toast.nameText.Text));

        game.Wait(2.5f);
        Assert.Empty(Toasts());

        static IEnumerable<DropItemSlot> Toasts() =>
            Hud.dropItemSlotList.Where(toast => toast.Object.IsActive).OrderBy(toast => toast.Position.Y);
    }

    [Fact]
    public void CountersAndBarsMoveWhileTheGameIsPaused()
    {
        using var game = Stage();
        game.Wait(0.5f);
        Time.Scale = 0;
        UserDataManager.Instance.PayJewel(60);
        Hud.SetHP(30, 120);

        // The count runs from 100 down to 40 on unscaled time. At 0.15 seconds it must be under
        // way, and at 0.45 it must have arrived and be white again.
        game.Wait(0.15f);
        Assert.InRange(int.Parse(Hud.jewelText.ValueText.Text), 55, 85);

        game.Wait(0.3f);
        Assert.Equal(("40", Color.White), (Hud.jewelText.ValueText.Text, Hud.jewelText.ValueText.Color));
        Assert.Equal(("30/120", 0.25f), (Hud.playerHPText.Text, Hud.playerHPImage.Fill));
    }

    /// <summary>
    /// The day is 100 long. Below zero the gauge stays empty; past 100 it stays full and the excess
    /// goes to the second gauge. At 250 the excess is 1.5 days: the whole one darkens the main
    /// gauge by one shade and the half fills the overlay to 0.5. A null overtime means that the
    /// overlay is switched off.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 0, null)]
    [InlineData(25, 0.25f, 0, null)]
    [InlineData(125, 1, 0, 0.25f)]
    [InlineData(250, 1, 1, 0.5f)]
    public void OvertimeRunsDownOverAFullDayGauge(float time, float fill, int shades, float? overtime)
    {
        using var game = Stage();
        Gui.SetTime(time, 100);

        Assert.Equal(fill, Gui.dayGaugeImage.Fill);
        Assert.Equal(Gui.morningColor.R - shades * Gui.morningOverColor.R, Gui.dayGaugeImage.Color.R, 0.001);
        Assert.Equal(overtime, Gui.dayOverGaugeImage.Object.IsActive ? Gui.dayOverGaugeImage.Fill : null);
    }

    [Fact]
    public void EveningOffersTheWayHomeAndMorningLiftsTheDark()
    {
        using var game = Stage();
        Assert.Equal((true, false), HomeButton());

        Gui.SetDayEvening(30);
        Gui.SetEvening(30, true);
        Gui.ShowNotice();
        game.Wait(1);
        Assert.Equal((true, true), HomeButton());
        Assert.True(game.Shows("30") && game.Shows("Night is coming!"));

        // Night falls early, and the rest of the evening's fade must not undo it.
        Gui.SetDayTime(true);
        // The evening fade of 30 seconds has run for only one when the 3 second night fade starts.
        // Waiting 5 seconds passes the end of the night fade while the evening's would still be
        // running.
        Gui.SetNight(true, 3, true);
        game.Wait(5);
        Assert.Equal((true, false), HomeButton());
        Assert.False(game.Shows("Night is coming!"));
        Assert.Equal(Gui.nightPanelColor.R, Gui.nightPanel.tintImage.Color.R, 0.001);

        Gui.SetNight(false, 3, true);
        game.Wait(3.1f);
        Assert.False(Gui.nightPanel.Object.IsActive);
    }

    [Fact]
    public void ABadgeExplainsItselfWhileItIsPressedAndGoesWithItsBuff()
    {
        using var game = Play.NewRun(isBare: true, account: user => user.IsBuySurvivalKit1 = user.IsBuySurvivalKit3 = true);
        game.Expect("Kit III");
        // The value 0.3 is what the badge later shows as +30%.
        var buff = new CAttackDamageSkill();
        buff.Init(2, [0.3f]);
        game.Player.AddFoodBuff(ItemIds.Steak, buff, 2, 0);
        game.Until("0:01");

        game.Press(Hud.foodSkillDic[buff.SkillName].Position.XY);
        game.Until("Attack +30%", 0.5f);

        // The badge is still held down when its buff runs out. Setting the same skill again brings
        // the badge back with 65 seconds, shown as 1:05, and the old explanation must not come
        // back with it.
        game.Wait(2);
        game.Release();
        Hud.SetFoodSkill(buff.SkillName, 65);
        game.Until("1:05");
        Assert.False(game.Shows("Attack +"));
    }

    [Fact]
    public void AHealthBarFollowsItsUnitAndStaysHalfASecondAfterTheLastHit()
    {
        using var game = Play.NewRun(isBare: true);
        // The bar is fetched before any hit so that the test holds the very one ShowHP will use.
        // 30 of 120 health gives the fill of 0.25.
        var (unit, bar) = (game.Player, UnitHPManager.Instance!.GetUnitHPUI()!);
        (unit.UnitMaxHP, unit.UnitHP) = (120, 30);

        UnitHPManager.ShowHP(unit, true);
        Assert.Equal(0.25f, bar.hpGaugeImage.Fill);
        game.Hold(Key.D, 0.6f);
        // This call restarts the half second and switches the bar to the enemy colour. The bar is
        // opaque at 0.45 seconds, fading at 0.7 and free to be handed out again at 1.0, which the
        // last assertion shows by getting the same object.
        UnitHPManager.ShowHP(unit, false);
        game.Wait(0.45f);
        Assert.Equal((1, MyValue.EnemyHPColor), (bar.GetAlpha(), bar.hpGaugeImage.Color));
        Assert.True(Vector2.Distance(Camera.Main!.WorldToCanvas(unit.Position.XY + new Vector2(0, bar.Lift)), bar.Position.XY) < 2);
        Assert.InRange(bar.Lift, 0.7f, 1);

        game.Wait(0.25f);
        Assert.InRange(bar.GetAlpha(), 0.2f, 0.7f);
        game.Wait(0.3f);
        Assert.Same(bar, UnitHPManager.Instance.GetUnitHPUI());
    }

    [Fact]
    public void TheDayPlaqueFollowsTheCountAndTheLanguage()
    {
        using var game = Play.NewRun(isBare: true);
        Assert.Equal("DAY 1", Gui.dayText.PlainText);
        // The new count is read only after the language change, so the plaque has to combine both:
        // day 7 in German.
        UserDataManager.Instance.Days = 7;
        game.Choose("Settings", "Deutsch");
        Assert.Equal("TAG 7", Gui.dayText.PlainText);
    }

    [Fact]
    public void AnInfoCardFlipsWithoutBeingChosen()
    {
        var chosen = new List<int>();
        using var game = Play.Stage(() =>
        {
            var card = Kit.InfoUnlockCard().Wide(992).In(Canvas.Make("List", CanvasOrder.Windows).Object);
            card.Init(3, chosen.Add);
            card.SetName("Owl");
            card.SetDsc("Front");
            card.SetInfo("Back");
        });

        // The info icon lies on the card but has its own click: it turns the card over and adds
        // nothing to the chosen list, whereas a click on the name adds 3.
        game.Click("icon_info");
        game.Wait(0.3f);
        Assert.True(game.Shows("Back") && !game.Shows("Front"));
        game.Click("Owl");
        Assert.Equal([3], chosen);

        var slot = Scene.FindAll<InfoUnlockSlot>()[0];
        // Init arrives three frames into the turn back. The side showing the description must
        // still end at full scale and not stay squeezed halfway.
        slot.SetInfo(false);
        game.Frames(3);
        slot.Init(3, null);
        game.Wait(0.3f);
        Assert.Equal(Vector2.One, slot.descriptionImage.Object.LocalScale);
    }

    [Fact]
    public void ARestoredEveningSetsHowFarTheDarkHasComeInTheOverlaysOwnColour()
    {
        using var game = Stage();
        // With false the first argument is taken over at once as the proportion of darkness. At 1
        // the tint equals the panel's full colour; at 0.5 only the proportion changes and the
        // colour set on the panel is kept.
        Gui.SetEvening(1, false);
        game.Frames();
        Assert.Equal((1f, Gui.eveningPanelColor), (Gui.nightPanel.Proportion, Gui.nightPanel.tintImage.Color));

        Gui.nightPanel.Color = Gui.nightPanelColor;
        Gui.SetEvening(0.5f, false);
        Assert.Equal((0.5f, Gui.nightPanelColor), (Gui.nightPanel.Proportion, Gui.nightPanel.Color));
    }

    /// <summary>Whether the home button is on the screen, and whether a click on it would be heard.</summary>
    private static (bool IsShown, bool IsInteractable) HomeButton() =>
        (UiQuery.Clickables().Any(seen => seen is { Text: "Home", IsReachable: true }), Gui.homeButton.interactable);

    /// <summary>
    /// Builds the game screen without starting a run and steps it once. The caller owns the
    /// returned Play and has to dispose it.
    /// </summary>
    private static Play Stage()
    {
        var game = Play.Stage(() => GameScreen.Build());
        game.Frames();
        return game;
    }
}
