/*
 * Checks which structure shows its prompt balloon as the player moves about, as things break and
 * as night falls. Raise places structures to the left or right of a common spot, StandAt puts the
 * player beside them, and Balloons names the icons on show. Balloons open and close over a short
 * time, so a wait has to come before they are read.
 */
using static Tovak.Tests.Yard;

namespace Tovak.Tests;

public sealed class PromptTests : IDisposable
{
    private readonly Play game = Play.NewRun(isBare: true);

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyTheNearestThingInRangeOffersItsPromptWhichComesBackAfterHideAll()
    {
        Raise(CraftIds.FenceLab, -0.75f);
        Raise(CraftIds.TurretLab, 0.75f);
        // The labs are 0.75 to either side, so here the fence lab is 0.70 away and the turret lab
        // 0.80. At 0.05 it is the other way round.
        StandAt(-0.05f);
        Assert.Equal(["prompt_fence"], Balloons());
        StandAt(0.05f);
        Assert.Equal(["prompt_turret"], Balloons());

        InteractionManager.Instance!.HideAll();
        game.Wait(0.6f);
        game.Click("Prompt");
        game.Until("Turret Lab", 1);
        game.Key(Key.Escape);
        StandAt(-4);
        Assert.Empty(Balloons());
    }

    [Fact]
    public void APromptGoesWithItsStructureAndReturnsWithItsRepair()
    {
        var forge = Raise(CraftIds.FenceLab, 0.75f);
        StandAt(0);
        forge.BaseDamage(99, null);
        game.Wait(0.6f);
        Assert.Empty(Balloons());

        // The player has not moved, so the prompt must return by the repair alone and not by a new
        // approach.
        forge.Heal(1);
        game.Wait(0.6f);
        Assert.Equal(["prompt_fence"], Balloons());

        forge.Object.Destroy();
        game.Wait(0.6f);
        Assert.Empty(Balloons());
    }

    [Fact]
    public void NightfallClosesOnlyADaytimePrompt()
    {
        Raise(CraftIds.FenceLab, -0.75f).Object.Require<InteractionObject>().isMorning = true;
        Raise(CraftIds.TurretLab, 0.75f);
        // First beside the daytime prompt, which CheckNight closes, then beside the other, which
        // stays.
        foreach (var (right, balloons) in ((float, int)[])[(-0.05f, 0), (0.05f, 1)])
        {
            StandAt(right);
            InteractionManager.Instance!.CheckNight();
            game.Wait(0.6f);
            Assert.Equal(balloons, Balloons().Length);
        }
    }

    [Fact]
    public void ADaytimePromptIgnoresWhoComesAtNightUntilHeComesAgainByDay()
    {
        Raise(CraftIds.FenceLab, 0.75f).Object.Require<InteractionObject>().isMorning = true;
        game.BringNight();
        StandAt(0);
        Assert.Empty(Balloons());

        GameManager.Current.EndWave();
        game.Wait(2.5f);
        game.Click("Next day");
        game.Wait(0.6f);
        // He has stood there since the night. Daybreak does not open the prompt; walking off and
        // coming back does.
        Assert.Empty(Balloons());

        StandAt(-4);
        StandAt(0);
        Assert.Equal(["prompt_fence"], Balloons());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABumpOpensATablesPromptUntilThePlayerOrTheTableIsGone(bool isTableRemoved)
    {
        var table = Raise(CraftIds.Refinery, 1.2f);
        // With the range collider off, nearness cannot open the prompt, which leaves walking into
        // the table.
        table.interactionCollder!.Enabled = false;
        StandAt(0);
        game.Press(Key.D);
        // The pattern asks for exactly one balloon, with this icon.
        game.Until(() => Balloons() is ["prompt_table"], 1);
        game.Release(Key.D);

        if (isTableRemoved)
        {
            table.Object.Destroy();
        }
        else
        {
            game.Hold(Key.A, 0.3f);
        }

        game.Wait(0.6f);
        Assert.Empty(Balloons());
    }

    [Fact]
    public void TheAntennaBesideTheCampOpensTheSkills()
    {
        var place = Play.TilePlace(-1, -3);
        game.Teleport(place.X + 0.6f, place.Y);
        game.Wait(0.6f);
        game.Click("Prompt");
        Assert.True(GUIManager.Instance.CharacterSkillUI.IsShow);
    }

    private static string[] Balloons() =>
    [
        .. InteractionManager.Instance!.interactionPanelList.Where(balloon => balloon.Object.IsActive)
            .Select(balloon => balloon.interactionIconImage.Sprite!.Name),
    ];

    private void StandAt(float right)
    {
        // The offset counts from the common spot, negative to the left. The wait lets the old
        // balloon close and the new one open.
        game.Teleport(Spot.X + right, 0);
        game.Wait(0.6f);
    }
}
