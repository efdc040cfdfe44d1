namespace Tovak.Tests;

/// <summary>Walking up to what lies in the field, and what comes of it.</summary>
public static class Outings
{
    public static UserDataManager User => UserDataManager.Instance;

    public static GameManager Run => GameManager.Current;

    /// <summary>A place clear of the camp.</summary>
    public static Vector3 OpenGround { get; } = new(0, -4, -1);

    public static (int Cloth, int Stone, int Wood) Rare
    {
        get => (User.RareClothItemCount, User.RareStoneItemCount, User.RareWoodItemCount);
        set => (User.RareClothItemCount, User.RareStoneItemCount, User.RareWoodItemCount) = value;
    }

    public static int Progress(QuestType type) =>
        User.GetQuestValue(User.GetQuestIDs().First(id => QuestManager.Instance.GetData(id)?.QuestType == type));

    extension(Play game)
    {
        /// <summary>Stands before something, waits for the view to catch up, and clicks its prompt.</summary>
        public void Visit(SceneObject target)
        {
            game.Teleport(target.Position.X, target.Position.Y - 0.5f);
            game.Wait(1.5f);
            game.Click("Prompt");
        }

        public void WatchVideo()
        {
            game.Click("YES");
            game.Wait(3.5f);
        }

        public void Resume()
        {
            game.Restart();
            game.Continue();
        }
    }
}
