/*
 * Builds the mole, the broken drone, the supply crates and the merchant as scene objects rather
 * than templates. Each method starts from Hidden, hangs pictures and a prompt on that root, and
 * returns the component that runs the event, so the caller has to keep it and activate its object
 * when the event is due. The prompt's action leads back into that component, or for the merchant
 * into the market window.
 */
namespace Tovak.Scenes;

/// <summary>What turns up near the player. Each exists once in the game scene, and starts hidden.</summary>
public static class FieldEvents
{
    private const float Reach = 0.7f;

#pragma warning disable format
    /// <summary>
    /// The first three columns match the parameters of Crate. The weights add up to 100, so
    /// changing one shifts the share of the others.
    /// </summary>
    public static IReadOnlyList<(int ID, string Sprite, bool IsLocked, int Weight)> Crates { get; } =
    [
        (50206, "crate_supply",     false, 50),
        (50207, "crate_ration",     true,  25),
        (50208, "crate_feast",      true,  12),
        (50301, "crate_gem_small",  true,   8),
        (50302, "crate_gem_medium", true,   4),
        (50303, "crate_gem_large",  true,   1),
    ];
#pragma warning restore format

    private static readonly Template Gem = new("mole's gem", root =>
    {
        root.LocalScale = new Vector2(0.5f);
        root.Add(new SpriteRenderer { Sprite = Sprite.Find("icon_gem"), Order = 10, IsAboveHud = true });
    });

    public static MoleObject Mole()
    {
        // The prompt is made while the mole is still being put together, so its action captures
        // this variable and not a value. The return statement fills it, which is in time as long
        // as nobody uses the prompt before then. BrokenDrone and Crate do the same.
        MoleObject mole = null!;
        var root = Hidden("Mole");
        var picture = root.AddSprite("gem_mole", 0);
        return mole = root.Add(new MoleObject
        {
            moleRenderer = picture,
            idleAnim = Frames(0.45f, "gem_mole", "gem_mole_ducking"),
            receiveAnim = Frames(0.1f, "gem_mole_ducking", "gem_mole_tossing"),
            jewel = Gem,
            interaction = root.AddPrompt(InteractionIconType.RV, () => mole.OnReceiveReward(), Reach, 0.65f),
        });

        // Both animations draw on the one picture, so neither may start by itself.
        SpriteAnim Frames(float seconds, params string[] frames) =>
            root.Add(new SpriteAnim { renderer = picture, sprites = [.. frames.Select(Sprite.Find)], speed = seconds, isAutoPlay = false });
    }

    public static BreakDroneObject BrokenDrone()
    {
        BreakDroneObject drone = null!;
        var root = Hidden("BrokenDrone");
        // The body starts without a sprite. TotalHealthDrone is left out of the dictionary, so it
        // has no broken picture to look up.
        return drone = root.Add(new BreakDroneObject
        {
            droneRenderer = root.AddChild("body").Add<SpriteRenderer>(),
            droneSpriteDic = Drones.Looks.Where(look => look.Key != UnitIds.TotalHealthDrone)
                .ToDictionary(look => look.Key, look => Sprite.Find($"{look.Value.Sprite}_broken")),
            interaction = root.AddPrompt(InteractionIconType.RV, () => drone.GetDrone(), Reach, 0.65f),
        });
    }

    public static AirdropObject Crate(int id, string sprite, bool isLocked)
    {
        AirdropObject crate = null!;
        var root = Hidden(sprite);
        root.Add<SortingGroup>();
        var closed = root.AddChild("closed");
        closed.AddSprite(sprite, 1);

        // The wind still tugs at the parachute.
        var parachute = closed.AddSprite("parachute", 0, 0.05f, 0.3f).Object;
        (parachute.LocalScale, parachute.LocalRotation) = (new Vector2(0.7f), -58);
        // Swings 14 degrees, from the -58 set just above to -44 and back. As a child of closed,
        // the parachute goes when that is hidden.
        parachute.RotateTo(-44, 1.4f).Ease(Curve.InOutSine).Yoyo();

        var open = root.AddSprite($"{sprite}_open", 1);
        var icon = isLocked ? InteractionIconType.Key : InteractionIconType.Box;
        return crate = root.Add(new AirdropObject
        {
            uniqueID = id,
            isLock = isLocked,
            body = [closed, open.Object],
            openRenderer = open,
            openSoundName = Nodes.Sounds + "build_open_crate",
            interaction = root.AddPrompt(icon, () => crate.OnOpen(), Reach, 0.6f),
        });
    }

    public static BlackMarketObject Merchant()
    {
        var root = Hidden("Merchant");
        root.AddBody(Layers.Event, "", radius: 0.15f, reach: 0.22f);
        root.Add<UnitMovement>();
        root.AddCreature("merchant", Gait.Biped with { WalkSpeed = 0.2f });
        root.Add<StrollingAI>();
        var merchant = root.Add(new BlackMarketObject());
        // Called once body, movement, figure and AI are all on the root.
        merchant.Setting();
        root.AddPrompt(InteractionIconType.BlackMarket, () => GUIManager.Instance.BlackMarketUI.Show(), Reach + 0.1f, 0.95f);
        return merchant;
    }

    /// <summary>
    /// Switched off before any component is added, so nothing shows while the event is put
    /// together.
    /// </summary>
    private static SceneObject Hidden(string name)
    {
        var root = new SceneObject(name) { Layer = Layers.Event };
        root.SetActive(false);
        return root;
    }
}
