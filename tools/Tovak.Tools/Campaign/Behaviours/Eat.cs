namespace Tovak.Tools.Campaign;

/// <summary>Eats before hunger hurts, and more in the evening, so as to fight in peace. What could be cooked goes last.</summary>
internal sealed class Eat(Bot bot) : Behaviour(bot)
{
    public override bool TryStep()
    {
        var isPeckish = Player.HungryEnergy < Player.MaxHungryEnergy * (Run.IsEvening ? 0.5f : 0.25f);
        if (!isPeckish || Bag.Food.MinBy(entry => Craft.IsIngredient(entry.UniqueID)) is not { } meal)
        {
            return false;
        }

        Bag.Use(meal);
        Diary.Count("meals");
        return true;
    }
}
