using Tovak.Scenes;
using static Tovak.Scenes.Kit;

namespace Tovak.Dev;

/// <summary>The game scene's cheats, folded away behind one button, and its count of spawn points.</summary>
public sealed class TestControls : Component
{
    private const int TestItemCount = 30;
    private const int TestRareCount = 1000;
    private const float TestEnemyDistance = 6;

    /// <summary>From the top of the screen to below the last of the HUD's menu buttons.</summary>
    private const float UnderTheMenu = 1200;

    private static readonly int[] TestItems =
    [
        .. Enumerable.Range(10001, 9), 10104, .. Enumerable.Range(20001, 9), 20104, 30001, .. Enumerable.Range(30003, 8), 30104, 11001,
        1001, 1006, 1003, 1005, 1008, 1014, 1015, 1020,
        50001, 50008, 50017, 50018, 50025, 50022, 50023, 50024, 50005, 50010, 50020, 50016, 50026, 50027,
        60002, 60008, 60015, 60017, 60019, 60003, 60009, 60013, 60021, 60018, 60020,
    ];

    public required Label testText;

    private int shownCount = -1;

    public static void Build()
    {
        if (!App.Current.Options.IsDev)
        {
            return;
        }

        var testButton = Column(
            Cheat("Items", TestMode),
            Cheat("Morning", TestMorning),
            Cheat("Night", TestNight),
            Cheat("Enemy", () => OnSpawnEnemy(Chance.Pick([.. GameManager.Current.enemyInfoDic.Keys]))),
            Cheat("Event", () => Platform.Attribution.TrackEvent("tovak_test_event")),
            Value(size: 36).Light().As(out var count)).Spaced(8).Hidden();
        Column(Cheat("Test", () => testButton.Object.SetActive(!testButton.Object.IsActiveSelf)), testButton)
            .Spaced(8).At(Anchor.TopRight, -16, -UnderTheMenu).In(Canvas.Make("Test controls", CanvasOrder.Hud).Object);
        count.Object.Add(new TestControls { testText = count });
        new SceneObject("Result key").Add<ResultKey>();
        new SceneObject("Mission key").Add<MissionKey>();
    }

    /// <summary>Fills the bag with materials, food and equipment, as far as it has room.</summary>
    public static void TestMode()
    {
        var user = UserDataManager.Instance;
        // A stack that is already there is topped up as far as the bag allows.
        Array.ForEach(TestItems, id => user.AddInventory(id, Math.Clamp(user.GetPublicSkillInventoryValue() - user.GetItem(id), 0, TestItemCount)));
        user.RareClothItemCount = user.RareStoneItemCount = user.RareWoodItemCount = TestRareCount;
    }

    public static void TestMorning() => GameManager.Current.EndWave();

    public static void TestNight() => GameManager.Current.currentTime = 0;

    /// <summary>Sets an enemy on the player, from just out of sight.</summary>
    public static void OnSpawnEnemy(int uniqueID)
    {
        var run = GameManager.Current;
        run.SpawnEnemy(uniqueID, run.PlayerObject.Position + (Chance.Direction() * TestEnemyDistance).WithZ(0));
        run.Save();
    }

    protected override void OnUpdate()
    {
        if (shownCount != MapManager.Instance.AllCount)
        {
            shownCount = MapManager.Instance.AllCount;
            testText.Text = $"{shownCount}";
        }
    }

    public static TovakButton Cheat(string caption, Action onClick) => Button(onClick, Tone.Wood, Value(caption, 36).Light()).Sized(200, 96);
}
