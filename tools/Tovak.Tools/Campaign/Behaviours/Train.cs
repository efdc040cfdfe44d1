/*
 * Walks to the antenna once the cheapest of its skills can be paid for, and buys levels there
 * until the next would eat into the reserve.
 */
namespace Tovak.Tools.Campaign;

/// <summary>At the antenna, spends on skills the gems that it does not keep for keys and the merchant.</summary>
internal sealed class Train(Bot bot) : Behaviour(bot)
{
    private const int Savings = 60;

    private static readonly int[] Skills = [SkillIds.Health, SkillIds.Attack, SkillIds.Gathering];

    private static int Cheapest => Skills.MinBy(Price);

    /// <summary>
    /// At a price of 30 it takes 90 gems, so that 60 remain.
    /// </summary>
    private static bool CanPay => User.UserJewel >= Price(Cheapest) + Savings;

    public override bool TryStep()
    {
        if (!IsInCamp || !CanPay || CampPlan.Find(CraftIds.Antenna) is not { IsLife: true } antenna)
        {
            return false;
        }

        if (Legs.Reach(CampPlan.DoorstepOf(antenna), OnTheSpot) && TryPrompt(antenna.Object))
        {
            var window = GUIManager.Instance.CharacterSkillUI;
            while (CanPay)
            {
                var gems = User.UserJewel;
                // The cheapest skill is worked out anew for each level, and its slot is its
                // position in the shared list, not its id.
                Game.Choose(window.slotList[0][SkillIds.Shared.ToList().IndexOf(Cheapest)].skillPointButton.Object);
                Game.Choose("LevelUp");
                // CanPay reads the gem balance, so the next round must not begin before the price
                // has been taken.
                Game.Until(() => User.UserJewel < gems, 0);
                if (window.skillLevelUpUI.IsShow)
                {
                    Game.Choose("Close");
                }

                Diary.Count("skill levels");
            }

            Game.Choose("Close");
        }

        return true;
    }

    private static int Price(int skillId) => DataTable.Skill[skillId].GetSkillPrice(User.GetPublicSkillLevel(skillId));
}
